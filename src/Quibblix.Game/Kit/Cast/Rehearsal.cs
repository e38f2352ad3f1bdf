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
        new Node("ball").At(0, 40).With(Collider.Circle(20)).With(new Body()))
        .With(new Drawn());

    /// <summary>
    /// Draws the stage with the rehearsal shown, small and off the screen, for a few steps: the drawing of vectors, of kept pixels and
    /// of moving poses is compiled then. A window has drawn by the time a level comes, but a host that draws only levels has not.
    /// </summary>
    sealed class Drawn : Component
    {
        // The first draws a figure from its vectors, the next keeps it as pixels, and the last ones copy the poses it moves through.
        const int Times = 4;
        const float Scale = 0.25f;

        int times;

        protected override void Step()
        {
            if (++times > Times)
            {
                Enabled = false;
                return;
            }

            using var surface = SKSurface.Create(new SKImageInfo((int)(Screen.Width * Scale), (int)(Screen.Height * Scale)));
            surface.Canvas.Scale(Scale);
            Node.Visible = true;
            Stage.Draw(surface.Canvas);
            Node.Visible = false;
        }
    }
}
