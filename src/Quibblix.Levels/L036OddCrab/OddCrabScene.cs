/*
 * Lays out eleven crabs from one table and puts the odd one behind the crab numbered Cover. The
 * player drags the crowd aside until the odd crab can be pressed, which Level36Ctrl takes as the
 * answer. Solved draws the ending afresh, with fewer crabs.
 */
using static Quibblix.Levels.L036.OddCrabClips;

namespace Quibblix.Levels.L036;

/// <summary>The crabs in sight are all alike: the odd one hides behind one of them.</summary>
[Level(36)]
sealed class OddCrabScene : LevelScene
{
    /// <summary>The crab that does the hiding.</summary>
    const int Cover = 8;

    static readonly Area Sand = new(new(-300, -410), new(300, 200));

    /// <summary>Back to front.</summary>
    static readonly (float X, float Y, float Size)[] Crabs =
    [
        (-190, 150, 0.74f), (-5, 168, 0.76f), (175, 138, 0.78f),
        (-240, -10, 1), (-15, 10, 1.08f), (230, -20, 1),
        (-130, -170, 1.3f), (-245, -345, 0.95f), (170, -195, 1.36f), (-15, -365, 1.15f), (235, -385, 0.95f),
    ];

    /// <summary>
    /// Taken from the covering crab's entry, so the two move together if the table changes: (170,
    /// -195) gives (170, -201).
    /// </summary>
    static Vector2 HidingPlace => new(Crabs[Cover].X, Crabs[Cover].Y - 6);

    public override Node Build() =>
        Root(Scenery.Of("crab-shore"),
            Video(Hiding, out var hiding).Named("odd crab").Sized(130, 110).At(HidingPlace).As(out var odd),
            Group(Crabs.Select((_, number) => Movable(Crab(number).Looping(Fidgeting, startAt: number * 0.37), number))).As(out var crowd),
            Gull().Looping(AnimalMoves.Idle).Reacting(AnimalMoves.Startle, Sounds.Gull, volume: 0.5f))
        .With(new Level36Ctrl { answerObject = odd, answerVideo = hiding, crowd = [.. crowd.Children] });

    /// <summary>
    /// Crabs 4, 6 and 8 are left out because they stand nearest to (0, -120), where the enlarged
    /// odd crab is shown.
    /// </summary>
    public override Node Solved() => Root(Scenery.Of("crab-shore"),
        Group(Enumerable.Range(0, Crabs.Length).Where(number => number is not (4 or 6 or Cover)).Select(Crab)),
        OddCrab().At(0, -120).Scaled(3.4f).Also(crab => crab["grin"].Visible = true), AnimalMoves.Flap.Freeze(Gull(), 0.2));

    /// <summary>A gull watches the crowd from the top of the sandcastle.</summary>
    static Node Gull() =>
        new Animal(Art.Recoloured("cast-bird", [("#45B0F0", "#F7F6FB"), ("#2C86C7", "#B4AFC9")])).Named("gull").At(268, 226).Scaled(0.8f).Mirrored();

    static Node Crab(int number) => Prop("crab").Named($"crab{number}").At(Crabs[number].X, Crabs[number].Y).Scaled(Crabs[number].Size);

    /// <summary>
    /// Crabs 0 and 2 must be held for 0.15 seconds before they follow a finger. Crab 1 lacks the
    /// cross that CrabDragCtrl shows for a release without a drag. The rest, Cover included, move
    /// at once.
    /// </summary>
    static Node Movable(Node crab, int number) => crab.Reacting(Snapping).With(number switch
    {
        0 or 2 => new CrabHoldDrag { Borders = Sand },
        1 => new DragAndDrop { Borders = Sand },
        _ => new CrabDragCtrl { Borders = Sand },
    });
}
