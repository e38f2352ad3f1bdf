namespace Quibblix.Levels.L081;

/// <summary>A thing in the red corner that is no help: a touch shows that it is not allowed, and a drag ends with a cross.</summary>
sealed class EnergyItem : QuietItem
{
    const double Showing = 0.5;

    /// <summary>The sign on it.</summary>
    public required Node NotAllowed;

    public override void Released(Finger finger)
    {
        Cancel(NotFn);
        NotAllowed.Active = true;
        NotAllowed.Perform(Reactions.Bounce);
        After(Showing, NotFn);
    }

    public void NotFn() => NotAllowed.Active = false;
}
