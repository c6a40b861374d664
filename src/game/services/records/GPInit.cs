namespace Nolbex;

/// <summary>Signs the player in to the game service as the game starts, and again when asked.</summary>
public sealed class GPInit : Component
{
    public required GameService service;

    /// <summary>Raised with the outcome of every attempt.</summary>
    public event Action<bool>? GPLoginEvent;

    public bool IsAuthenticated { get; private set; }

    /// <summary>Does something that needs the service, signing in first if need be; or, if that is refused, nothing.</summary>
    public void WhenSignedIn(Action action)
    {
        if (IsAuthenticated)
        {
            action();
            return;
        }
        Authenticate(() =>
        {
            if (IsAuthenticated)
                action();
        });
    }

    public void Authenticate(Action? EndAction = null) => service.SignIn(isSignedIn =>
    {
        IsAuthenticated = isSignedIn;
        GPLoginEvent?.Invoke(isSignedIn);
        Log.Info($"AUTH {isSignedIn}");
        EndAction?.Invoke();
    });

    protected override void OnCreate() => Authenticate();
}
