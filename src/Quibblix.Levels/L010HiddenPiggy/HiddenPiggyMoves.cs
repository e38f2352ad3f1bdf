namespace Quibblix.Levels.L010;

static class HiddenPiggyMoves
{
    public static Motion Rustling { get; } = Motion.Loop(2.4).Swing("", 2.5, 0.2, from: 1.6, to: 2.4);

    public static Motion Calling { get; } = Motion.Lasting(0.9).Play("animal", AnimalMoves.Call, to: 0.8);

    /// <summary>He ducks, shoots up out of the bush and lands in front of everyone.</summary>
    public static Motion Found { get; } = Motion.Lasting(3)
        .Squash("", at: 0, seconds: 0.2).Leap("", 0.12, 0.75, height: 340, x: -170, y: -260).Scale("", (0.12, 1), (0.75, 1.8))
        .Hide("shadow", 0.12, 0.75).Squash("", at: 0.75).Play("", AnimalMoves.Startle, 0, 0.7).Play("", AnimalMoves.Happy, 0.75)
        .CueSound(0.12, Sounds.Boing, 0.7f);
}
