namespace Quibblix.Levels.L176;

/// <summary>A kitchen thing that is no use against the fire: dragged, it snaps back to its place with a cross.</summary>
class GameItem176Objects : PanelItem
{
    public GameItem176Objects() => (Lifts, ReturnSeconds) = (false, 0);
}
