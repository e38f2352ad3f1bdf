namespace Quibblix.Game.Kit;

/// <summary>
/// What levels are made of, played unseen behind the boot scene. Code is compiled, and a font opened, when it is first needed, which
/// would otherwise hold up the first level to have a figure, a falling thing or a line of text.
/// </summary>
public static class Rehearsal
{
    public static Node Build() => new Node("rehearsal") { Visible = false }.Holding(
        Cast.Girl.Looping(Moves.Cheer),
        Cast.Dog.Looping(AnimalMoves.Idle),
        Effects.Exclamation.Playing(),
        Widgets.Caption("No : 1234567890", 200, 60).Also(caption => _ = caption.Get<Label>().TextArea),
        new Node("floor").Solid(200, 20),
        new Node("gap").At(0, 40).Trigger(200, 20),
        new Node("ball").At(0, 40).With(Collider.Circle(20)).With(new Body()));
}
