namespace Quibblix.Game.Core;

/// <summary>
/// The game's mascot and its motions. It stands on its origin, 230 units tall; things go in "hand-left", "hand-right" and "hat".
/// </summary>
public static class Brain
{
    static readonly Motion Blink = Motion.Loop(3.2).ScaleY("eyes", (2.9, 1), (2.98, 0.1), (3.08, 1));

    /// <summary>Breathes and blinks.</summary>
    public static Motion Idle { get; } = Motion.Loop(3.2).Play("", Blink)
        .Bob("body", 3, 1.6).Swing("body", 1.5, 3.2).Swing("arm-left", 5, 1.6).Swing("arm-right", -5, 1.6);

    /// <summary>Waves hello.</summary>
    public static Motion Wave { get; } = Face(Idle, "open", "laugh").Turn("arm-right", (0, 88)).Swing("arm-right", 20, 0.64)
        .Turn("body", (0, 4));

    /// <summary>Jumps for joy.</summary>
    public static Motion Cheer { get; } = Face(Motion.Loop(0.9), "happy", "laugh")
        .Leap("figure", 0.12, 0.58, 46).Squash("figure", 0.56, 0.12, 0.33).Scale("shadow", (0.12, 1), (0.35, 0.7), (0.58, 1))
        .Turn("arm-left", (0, -60), (0.3, -105), (0.9, -60)).Turn("arm-right", (0, 60), (0.3, 105), (0.9, 60))
        .Turn("leg-left", (0.12, 0), (0.35, -20), (0.58, 0)).Turn("leg-right", (0.12, 0), (0.35, 20), (0.58, 0));

    /// <summary>Scratches its head and taps a foot.</summary>
    public static Motion Think { get; } = Face(Motion.Loop(3.2).Play("", Blink), "open", "flat", "puzzled")
        .Turn("body", (0, -5)).Swing("body", 2, 3.2).Move("face", (0, -6, 5), (1.4, -6, 5), (1.7, 6, 5), (2.9, 6, 5), (3.2, -6, 5))
        .Turn("arm-left", (0, -108)).Swing("arm-left", 7, 0.4).Turn("leg-right", (0, 6)).Swing("leg-right", 6, 0.8);

    /// <summary>Droops and sheds a tear.</summary>
    public static Motion Sad { get; } = Face(Motion.Loop(3.2).Play("", Blink), "open", "sad", "sad")
        .MoveY("body", (0, -7)).Bob("body", 2, 1.6).Swing("body", 2.5, 3.2).MoveY("face", (0, -5))
        .Turn("arm-left", (0, 18)).Turn("arm-right", (0, -18))
        .Show("tear", 0.2, 2.4).PopIn("tear", 0.2).MoveY("tear", (1, 0), (2.4, -34, Ease.In)).Fade("tear", (2, 1), (2.4, 0));

    /// <summary>Throws up its arms and trembles.</summary>
    public static Motion Surprised { get; } = Face(Motion.Loop(3.2).Play("", Blink), "open", "round", "sad")
        .Scale("eyes", (0, 1.12)).Sway("body", 1.5, 0.16).Turn("arm-left", (0, -80)).Turn("arm-right", (0, 80));

    /// <summary>Dozes on its feet.</summary>
    public static Motion Sleep { get; } = Face(Motion.Loop(3.2), "shut", "round")
        .Turn("body", (0, -6)).Pulse("body", 0.025, 3.2).Pulse("mouth", 0.25, 3.2);

    /// <summary>Trots on the spot.</summary>
    public static Motion Walk { get; } = Face(Motion.Loop(0.6), "open", "laugh")
        .Bob("figure", 4, 0.3).Swing("body", 4, 0.6).Swing("arm-left", 24, 0.6).Swing("arm-right", 24, 0.6)
        .MoveY("leg-left", (0, 0), (0.15, 15), (0.3, 0)).MoveY("leg-right", (0.3, 0), (0.45, 15), (0.6, 0));

    /// <summary>One happy hop, to perform on top of a loop.</summary>
    public static Motion Hop { get; } = Face(Motion.Lasting(0.8), "happy", "laugh")
        .Squash("figure", 0, 0.12, 0.2).Leap("figure", 0.1, 0.48, 30).Squash("figure", 0.46, 0.12, 0.3);

    /// <summary>The whole figure, named "brain", at rest: give it one of the motions.</summary>
    public static Node Figure() => Prop("brain");

    /// <summary>
    /// Without limbs or shadow and centred on its origin, 236 by 180 units: for a button or a badge. The same motions fit.
    /// </summary>
    public static Node Head()
    {
        var brain = Figure().Sized(236, 180).Pivoted(0.5f, 0.5f);
        brain["figure"].Y = -140;
        foreach (var part in (string[])["shadow", "leg-left", "leg-right", "arm-left", "arm-right"])
            brain[part].Visible = false;
        return brain;
    }

    static Motion Face(Motion motion, string eyes, string mouth, string brows = "none") =>
        motion.Switch("eyes", (0, "eyes-" + eyes)).Switch("mouth", (0, "mouth-" + mouth)).Switch("brows", (0, "brows-" + brows));
}
