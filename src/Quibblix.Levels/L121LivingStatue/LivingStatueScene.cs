using static Quibblix.Levels.L121.LivingStatueClips;

namespace Quibblix.Levels.L121;

/// <summary>Of three statues in a hot hall one is a man painted as stone: a big enough air conditioner makes him shiver.</summary>
[Level(121)]
sealed class LivingStatueScene : LevelScene
{
    /// <summary>The air conditioner's middle, high on the wall, and where the cold comes out of it once it is big.</summary>
    static readonly Vector2 Unit = new(0, 262), Outlet = new(0, 218);

    /// <summary>The power button's place, on the unit's right half.</summary>
    static readonly Vector2 ButtonSpot = new(64, 2);

    public override Node Build()
    {
        var sniffing = new SniffingFunction { SniffingSound = Sounds.Sniff };
        var root = Root(Scenery.Of("sculpture-hall"),
            Statue("lady statue", LadyFeet, LadyStatue()),
            Statue("thinker statue", ThinkerFeet, ThinkerStatue()),
            Prop("plinth").Named("plinth").At(PerformerFeet + PlinthDrop).As(out var plinth),
            Video(HoldingStill(sniffing.PlaySniffingSound), out var still).At(PerformerFeet),
            WaitingVideo(Shivering, out var shivering).At(PerformerFeet),
            Zone("performer", 150, 330).At(PerformerFeet + new Vector2(0, 160)).As(out var performer),
            WaitingVideo(Wind(Outlet), out var wind).At(Outlet),
            AirConditioner().As(out var unit));
        root.With(sniffing);

        var (left, right, button) = (unit["left"], unit["right"], unit["power button"]);
        root.With(new Level121Zoom { Panel_zoom = unit, Obj1 = left, Obj2 = right, ZoomSound = Sounds.Stretch }, out var zoom);
        left.With(new Level121L { L121Z = zoom });
        right.With(new Level121R { L121Z = zoom });

        var level = new Level121Ctrl
        {
            L121Z = zoom,
            AcButton = button,
            ACVFX = wind,
            AnsVid = shivering,
            DuplicateObj = still,
            AcSound = Sounds.Blower,
            ButtonClickSound = Sounds.Switch,
            ShiveringSound = Sounds.Man.Shiver,
            ReadySprite = Art.Drawing("power-button-ready"),
            ColourChangedSprite = Art.Drawing("power-button-on"),
        };
        button.OnClick(level.PowerPressed);

        // So small a unit will not start: its button only clicks and wobbles.
        button.OnPress(() =>
        {
            if (zoom.ReadyForButtonClick)
                return;
            button.Perform(Reactions.Wobble);
            Audio.PlaySoundLevel3(Sounds.Tap, 0.5f);
        });

        // Caught looking, he keeps his pose; his plinth only knocks like the others.
        performer.OnPress(() =>
        {
            still.Figure("performer").Perform(Caught);
            Audio.PlaySoundLevel3(Sounds.Man.Gasp, 0.35f);
        });
        plinth.OnPress(() => Knock(still.Figure()));
        return root.With(level);
    }

    public override Node Solved() => Root(Scenery.Of("sculpture-hall"),
        Statue("", LadyFeet, LadyStatue()), Statue("", ThinkerFeet, ThinkerStatue()),
        Prop("plinth").At(PerformerFeet + PlinthDrop), Shivering.Still(2.6).At(PerformerFeet),
        Wind(Outlet).Still(2.2).At(Outlet),
        AirConditioner(on: true).Scaled(1.8f));

    // A figure of stone on its plinth; a knock on either rings and hardly stirs it.
    static Node Statue(string name, Vector2 feet, Node figure)
    {
        var statue = Group(name, Prop("plinth").At(PlinthDrop), figure).At(feet);
        return statue.OnPress(() => Knock(statue[figure.Name]));
    }

    static void Knock(Node figure)
    {
        figure.Perform(Knocked);
        Audio.PlaySoundLevel3(Sounds.Knock, 0.5f);
    }

    static Node AirConditioner(bool on = false)
    {
        var unit = Prop("air-conditioner").Named("air conditioner").At(Unit);
        if (!on)
            unit.Looping(Stirring);

        // On the unit rather than on its right half, so that it takes a finger while the half is being held.
        return unit.Holding(Prop(on ? "power-button-on" : "power-button").Named("power button").At(ButtonSpot));
    }
}
