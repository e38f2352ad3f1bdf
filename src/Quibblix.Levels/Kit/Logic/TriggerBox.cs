namespace Quibblix.Levels.Kit;

/// <summary>
/// A trigger box centred on a point of its node, for a thing whose origin is at its feet or whose picture lies off its middle:
/// the engine's <c>Trigger</c> sits in the middle of the node's rectangle, which a group or a spot does not have.
/// </summary>
public static class TriggerBox
{
    public static Collider At(float width, float height, float x = 0, float y = 0)
    {
        var box = Collider.Box(width, height);
        (box.Centre, box.IsTrigger) = (new(x, y), true);
        return box;
    }
}
