/*
 * Holds the poses and clips of Dolly and the rabbit she hides. HiddenRabbitScene loads them as
 * videos, and DragCarrot swaps Teasing for FoundOut and then brings in ComingOut; DragItem plays
 * Calling on an animal.
 */
namespace Quibblix.Levels.L012;

static class HiddenRabbitClips
{
    static readonly Stance Dangling = Stance.Rest.RightArm(58, 30);

    public static Motion Calling { get; } = Motion.Lasting(0.8).Play("", AnimalMoves.Call);

    public static Clip Teasing { get; } = new(Dolly, Moves.Breathing(Dangling.Wear(Face.Sly)));

    public static Clip FoundOut { get; } = new(Dolly, Motion.Lasting(2.4).Play("", Moves.Startle, 0, 0.75).Play("", Moves.Laugh, 0.75));

    /// <summary>It hops out from behind her back.</summary>
    public static Clip ComingOut { get; } = new(
        () => Group(new Animal(Art.Recoloured("cast-rabbit", [("#FFFFFF", "#E3B98A"), ("#DDD9EE", "#C99A68")]))
            .Named("rabbit").Scaled(0.9f)),
        Motion.Lasting(3).MoveX("rabbit", (0.2, -170), (0.6, 0)).Scale("rabbit", (0, 0.4), (0.5, 1))
            .Play("rabbit", AnimalMoves.Hop, 0, 0.8).Play("rabbit", AnimalMoves.Eat, 0.8, 2).Play("rabbit", AnimalMoves.Happy, 2, 2.8));

    /// <summary>
    /// Teasing and FoundOut both build her here, so her clothes and size stay the same when one
    /// video replaces the other.
    /// </summary>
    static Node Dolly() => (Cast.Girl with { Hat = Hat.Straw, Outfit = Outfit.Overalls, Top = Tones.Red, Bottom = Tones.Denim }).ToNode()
        .Scaled(1.1f);
}
