using static Quibblix.Levels.L142.PhoneBoxCoinClips;

namespace Quibblix.Levels.L142;

/// <summary>The telephone wants a coin, and the player has a whole counter of them: one dropped into its slot puts the call through.</summary>
[Level(142)]
sealed class PhoneBoxCoinScene : LevelScene
{
    /// <summary>Where the phone's coin slot is, from the box's foot.</summary>
    static readonly Vector2 Slot = new(-40, 330), Opening = new(17, 380);

    /// <summary>How high a thing of the pavement can be carried, in the play area.</summary>
    const float TopLimit = 180;

    public override bool OneFinger => true;

    public override Node Build() =>
        Root(Scenery.Street(Look.Rain),
            Group("container",
                    Prop("phone-box").Named("phoneBox").At(Box).As(out var box),
                    Spot("opening", Box.X + Opening.X, Box.Y + Opening.Y).As(out var opening),
                    Zone("slot", 170, 230).At(Box + Slot + new Vector2(0, -40)).With(new Level142Drop { opening = opening }).As(out var slot),
                    Video(Waiting, out var waiting).At(Him).As(out var manNormal),
                    WaitingVideo(Talking, out var talking).At(Him),
                    Spot("toplimit", 0, TopLimit).As(out var toplimit),
                    Thing("bottleCap", -262, -402, toplimit),
                    Thing("pebble", -60, -420, toplimit),
                    Thing("doorKey", 250, -414, toplimit))
                .As(out var container),
            InterfacePiece.Coin().With(new Level142Drag { wrong = Cross("coinWrong") }))
        .With(new Level142Ctrl
        {
            container = container,
            box = box,
            manNormal = manNormal,
            waiting = waiting,
            manTalking = talking,
            slot = slot,
            coinDropSound = Sounds.CoinDrop,
            manHappySound = Sounds.Man.Laugh,
            questionSound = Sounds.Man.Question,
        });

    public override Node Solved() => Root(Scenery.Street(Look.Rain), Prop("phone-box").At(Box), Talking.Still(2.6).At(Him),
        Prop("bottle-cap").At(-262, -402), Prop("pebble").At(-60, -420), Prop("door-key").At(250, -414));

    // A thing lying on the pavement that is no coin at all, however round or shiny.
    static Node Thing(string name, float x, float y, Node toplimit) =>
        Prop(Picture(name)).Named(name).At(x, y).With(new Level142GameItems { wrong = Cross(name + "Wrong"), toplimit = toplimit })
            .Reacting(Reactions.Wobble, Sounds.Clink);

    static string Picture(string name) => string.Concat(name.Select(letter => char.IsUpper(letter) ? $"-{char.ToLower(letter)}" : $"{letter}"));

    static Node Cross(string name) => Prop("mark-cross").Named(name).Untouchable().Hidden();
}
