/*
 * Sets the dinner table between the couple and connects its pieces to Level115Ctrl. Each lit lamp
 * stands over an unlit twin and reports its tap to the controller, which at the second tap turns
 * on the dark, the thought bubble and the drop area over the girl. The glass dropped there reaches
 * Level115Drop, which has the controller play the happy ending. The other presses set off only a
 * motion and a sound.
 */
using static Quibblix.Levels.L115.CandleProposalClips;

namespace Quibblix.Levels.L115;

/// <summary>He is too nervous to propose with the lamps on: by candlelight alone, the wine does the rest.</summary>
[Level(115)]
sealed class CandleProposalScene : LevelScene
{
    /// <summary>
    /// Level115Ctrl darkens the room at the second lamp tap, so its count must match the lamps
    /// placed here: with a third, the room would go dark while one still burned.
    /// </summary>
    static readonly Vector2 LeftLamp = new(-292, -178), RightLamp = new(292, -178);

    // The lamp's shade and its light dimmed to what is left when it is out.
    static readonly (string, string)[] Unlit = [("#FFE7A8", "#D8CFC0"), ("#FFD27A", "#BDB2A4"), ("#FFF9E0", "#E8E1D6")];

    public override bool OneFinger => true;

    public override Node Build()
    {
        // The lamps need the controller and the controller needs nodes made with the lamps, so the
        // variable is declared first and filled below. The lambdas read it only when a lamp is
        // tapped; passing level.ClickOnLight directly would use the null here.
        Level115Ctrl level = null!;
        var root = Root(
            Scenery.Of("date-room"),
            UnlitLamp(LeftLamp), UnlitLamp(RightLamp),
            Lamp("left lamp", LeftLamp, lamp => level.ClickOnLight(lamp)),
            Lamp("right lamp", RightLamp, lamp => level.ClickOnLight(lamp)),
            Prop("candle-glow").Named("dark").Untouchable().Hidden().As(out var dark),
            Chair().At(Him).Untouchable(),
            Chair().At(Her).Mirrored().Untouchable(),
            Nervous().As(out var guy),
            Video(Bored, out var bored),
            WaitingVideo(Charmed, out var charmed),
            WaitingVideo(Yes, out var yes),
            Table().As(out var table),
            Prop("wine-glass").Named(Level115Wine.Name).At(-84, TableTop).With(new Level115Wine(), out var wine).As(out var glass),
            Zone("girl", 250, 400).At(Her.X + 10, Her.Y + 200).Hidden().As(out var drop),
            Effects.Thought.Playing().Named("perfect").At(-150, 130).Scaled(1.1f).HoldingIn("content", Prop("ring-box").Scaled(0.9f))
                .Hidden().As(out var perfect));
        level = new Level115Ctrl
        {
            girlNormal = bored,
            girlWrong = charmed,
            girlHappy = yes,
            darkBG = dark,
            dropArea = drop,
            perfect = perfect,
            wineglass = glass,
            guy = guy,
            table = table,
            lightOffSound = Sounds.Switch,
            perfectSound = Sounds.Magic,
            girlHappySound = Sounds.Woman.Giggle,
        };
        // Added only now because the handler takes the controller itself, not a lambda that looks
        // it up later.
        drop.With(new Level115Drop { lvlCtrl = level });
        var (candle, pizza) = (table["candle"], table["pizza"]);
        // The press is taken by the tabletop, but the whole table group shakes, so the candle and
        // pizza move with it.
        table["dinner-table"].Reacting(Reactions.Shudder(2), Sounds.Knock, () => table, 0.4f);
        pizza.With(new Level115Pizza());

        // The drop area lies over her, so it takes only the carried glass and leaves her taps to her.
        drop.TakesHits = false;
        // The two events work as a pair: without the second, a failed drag would leave the area
        // taking the taps meant for the girl.
        wine.OnPickedUp += () => drop.TakesHits = true;
        wine.OnReturned += () => drop.TakesHits = false;

        guy.OnPress(() => React(guy, Reactions.Shudder(5), Sounds.Gulp));
        bored.Node.OnPress(() => React(bored.Figure(), Moves.ShakeHead, Sounds.Woman.Sigh));
        charmed.Node.OnPress(() => React(charmed.Figure(), Moves.Nod, Sounds.Woman.Giggle));
        candle.OnPress(() => React(candle["flame"], Reactions.Shudder(3, period: 0.08), Sounds.Blow, 0.3f));
        pizza.OnPress(() => React(pizza, Reactions.Bounce, Sounds.Sniff));
        glass.OnPress(() => React(glass, Reactions.Wobble, Sounds.Clink));
        return root.With(level);
    }

    /// <summary>
    /// At 4.2 seconds he is kneeling with the ring shown and she has landed from her leap. The Yes
    /// clip draws its own table and both people, so adding Table() or Nervous() here would show
    /// them twice.
    /// </summary>
    public override Node Solved() => Root(Scenery.Of("date-room"), UnlitLamp(LeftLamp), UnlitLamp(RightLamp),
        Prop("candle-glow"), Chair().At(Him), Chair().At(Her).Mirrored(), Yes.Still(4.2));

    // Switched off, the lamp is only furniture.
    static Node UnlitLamp(Vector2 at) => Prop("floor-lamp", Unlit).At(at).Untouchable().Also(lamp => lamp["glow"].Visible = false);

    /// <summary>
    /// The handler passes on the lamp's own node, so the controller can switch off the very one
    /// tapped and uncover its unlit twin.
    /// </summary>
    static Node Lamp(string name, Vector2 at, Action<Node> tapped) => Prop("floor-lamp").Named(name).At(at).Also(lamp => lamp.OnPress(() => tapped(lamp)));

    static void React(Node who, Motion motion, Sound sound, float volume = 0.7f)
    {
        who.Perform(motion);
        Audio.PlaySoundLevel3(sound, volume);
    }
}
