namespace Nolbex;

/// <summary>Opens a web page in the browser. Without a web address the button is hidden: it never opens a file or a program.</summary>
public class OpenURLButton : Component, IWindowChild
{
    public required BackgroundSound sound;
    public string? url;

    private Uri? Address => Uri.TryCreate(url, UriKind.Absolute, out Uri? address) && address.Scheme is "http" or "https" ? address : null;

    public void WindowChangeState(bool enabled) => Owner.IsActive = Address is not null;

    public void OpenUrlButton()
    {
        sound.PlayUIClick();
        if (Address is { } address)
            App.OpenLink(address);
    }
}

/// <summary>The link to the maker's other game.</summary>
public sealed class BrambletonButton : OpenURLButton;
