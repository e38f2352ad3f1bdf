namespace Quibblix.Game.Core;

/// <summary>Part of a cover that hides the empty main scene. It removes the cover once the real loading panel has taken over.</summary>
public sealed class LoadingFake : Component
{
    public required Node OrginalLoaing;

    protected override void Begin() => Run(Uncover());

    IEnumerable<Wait> Uncover()
    {
        yield return Wait.Until(() => OrginalLoaing.Active);
        Node.Parent!.Discard();
    }
}
