namespace Quibblix.Levels.L050;

/// <summary>Keeps the mother where her ears are, so that she goes wherever they are carried.</summary>
sealed class HangsFrom : Component
{
    public required Node ears;

    Vector2 below;

    protected override void Begin() => below = ears.StagePosition - Node.StagePosition;

    protected override void Step() => Node.StagePosition = ears.StagePosition - below;
}
