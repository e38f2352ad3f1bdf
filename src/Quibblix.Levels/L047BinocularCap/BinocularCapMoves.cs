namespace Quibblix.Levels.L047;

static class BinocularCapMoves
{
    /// <summary>Wings open and close.</summary>
    public static Motion Flapping { get; } = Motion.Loop(0.5)
        .ScaleX("wingNear", (0, 1), (0.25, 0.35, Ease.Smooth), (0.5, 1, Ease.Smooth))
        .ScaleX("wingFar", (0, 1), (0.25, 0.55, Ease.Smooth), (0.5, 1, Ease.Smooth)).Bob("", 5, 1);

    /// <summary>Found: it flutters up off the flower and settles again.</summary>
    public static Motion Fluttering { get; } = Motion.Lasting(1.2).Leap("", 0, 1.2, height: 40).Swing("", 10, 0.4, to: 1.2);

    /// <summary>The net swishes through the air as it is taken.</summary>
    public static Motion Waving { get; } = Motion.Lasting(0.5).Turn("", (0, 0), (0.15, -14), (0.35, 8), (0.5, 0));

    /// <summary>A tapped cloud swells and settles.</summary>
    public static Motion Puffing { get; } = Motion.Lasting(0.5).Pulse("", 0.08, 0.5, to: 0.5);

    /// <summary>The squirrel sits up and looks about.</summary>
    public static Motion Pausing { get; } = Act.Loop(1.5f,
        (0, Stance.Rest.Turn("figure", 14).Turn("tail", 10)), (0.5f, Stance.Rest.Turn("figure", 18).Head(-10).Turn("tail", 16)),
        (1f, Stance.Rest.Turn("figure", 16).Head(8).Turn("tail", 6)));

    /// <summary>Poked, it chatters and hops.</summary>
    public static Motion Chattering { get; } = Motion.Lasting(0.6).Leap("", 0, 0.35, height: 30).Play("", AnimalMoves.Startle, to: 0.6);
}
