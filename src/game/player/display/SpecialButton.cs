namespace Nolbex;

/// <summary>A button that appears only while its action is possible. Its object's first child is the part that is seen.</summary>
public abstract class SpecialButton : Component
{
    /// <summary>Shows or hides the button where it is.</summary>
    protected bool IsShown
    {
        get => Owner.Children[0].IsActive;
        set => Owner.Children[0].IsActive = value;
    }

    /// <summary>Shows the button as the last in its row, which is where the newest offer goes; or hides it.</summary>
    protected void Offer(bool isPossible)
    {
        if (isPossible)
            ActivateSpecialButton();
        IsShown = isPossible;
    }

    /// <summary>Offers the button if its action is possible now, and gives a handler that looks again.</summary>
    protected Action OfferWhile(Func<bool> isPossible)
    {
        Offer(isPossible());
        return () => Offer(isPossible());
    }

    private void ActivateSpecialButton() => Owner.MoveToEnd();
}
