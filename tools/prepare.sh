# Sourced by ./play, ./test and ./playtest: installs what the machine lacks and builds what is stale.
set -euo pipefail
root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1
# The SDK itself would not start on a machine without ICU.
export DOTNET_SYSTEM_GLOBALIZATION_INVARIANT=1

game_packages=(libgl1 libgl1-mesa-dri libglx-mesa0 libx11-6 libxext6 libxcursor1 libxi6 libxrandr2 libasound2 fontconfig fonts-wqy-microhei)
screen_packages=(xvfb xauth xdotool)

say() { echo "$*" >&2; }

command -v dotnet >/dev/null || { say "Crumbhollow needs the .NET 10 SDK, and there is no dotnet on the PATH."; exit 1; }

# install PACKAGE...: on Debian and its kin. Failing is not fatal: the game itself says what it cannot do without.
install() {
    command -v dpkg-query >/dev/null || return 0
    local present missing=() package as_root=()
    # A package that a later Debian has renamed is still provided under its old name.
    present=$(dpkg-query -W -f '${db:Status-Status} ${Package} ${Provides}\n')
    for package; do
        grep -qE "^installed (.* )?$package([ ,]|$)" <<<"$present" || missing+=("$package")
    done
    ((${#missing[@]})) || return 0
    say "Installing ${missing[*]}..."
    ((EUID == 0)) || as_root=(sudo)
    "${as_root[@]}" apt-get update -qq >&2 || true
    "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -qq -y --no-install-recommends "${missing[@]}" >/dev/null ||
        say "That failed. Please run: sudo apt-get install ${missing[*]}"
}

# build PROJECT FOLDER...: unless nothing in the folders has changed since it was last built.
build() {
    local project=$1 stamp="$root/artifacts/${1//\//-}.built"
    shift
    if [[ -e $stamp && -z $(cd "$root" && find "$@" ./*.props -newer "$stamp" -print -quit) ]]; then
        return 0
    fi
    say "Building $project..."
    mkdir -p "$root/artifacts"
    touch "$stamp.begun"
    local output
    output=$(dotnet build "$root/$project" --verbosity quiet 2>&1) || { awk '!seen[$0]++' <<<"$output" >&2; exit 1; }
    mv "$stamp.begun" "$stamp"
}
