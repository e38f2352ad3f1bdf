namespace Quibblix.Game.Core;

/// <summary>Part of a cover that hides the empty main scene. It removes the cover a second after the real loading panel is up.</summary>
public sealed class LoadingFake : Component
{
    public required Node OrginalLoaing;

    protected override void Begin() => Run(Uncover());

    IEnumerable<Wait> Uncover()
    {
        yield return Wait.Until(() => OrginalLoaing.Active);
        // A level that is ready sooner is not kept waiting.
        var shownAt = Clock.Now;
        yield return Wait.Until(() => Clock.Since(shownAt) >= 1 || !OrginalLoaing.Active);
        Node.Parent!.Discard();
    }
}
