using static Quibblix.Levels.L154.SmellyRoomClips;

namespace Quibblix.Levels.L154;

/// <summary>Something in the room stinks. Zoomed in, the dog's paw turns out to be planted on an old sock.</summary>
[Level(154)]
sealed class SmellyRoomScene : LevelScene
{
    /// <summary>The room zooms about this point, low on the rug, so that the dog stays in view.</summary>
    static readonly Vector2 Middle = new(0, -150);

    static readonly Vector2 Dog = new(60, -262), Girl = new(-215, -420), BinPlace = new(262, -330), Shoes = new(-20, -385),
        Window = new(185, 165);

    public override Node Build()
    {
        // The zone under the room takes the fingers of a pinch anywhere; the sofa and the plant lie over it and answer for themselves.
        var room = Group("Panel_zoom",
            Zone("touch area", Screen.Width, Screen.Height),
            Scenery.LivingRoom(),
            Zone("window", 210, 250).At(Window).As(out var window),
            Prop("sneakers").Named("sneakers").At(Shoes).As(out var sneakers),
            Video(Waiting, out var dog).Named("dog").At(Dog),
            WaitingVideo(Lifting, out var lifting).At(Dog).Untouchable(),
            Zone("paw", 110, 80).At(Dog + Paw * DogSize + new Vector2(0, 26)).Hidden().As(out var paw),
            BinCorner().At(BinPlace + new Vector2(0, 75)),
            (Cast.Girl with { Hair = Hair.Ponytail, Top = Tones.Violet }).Named("girl").Looping(HoldingNose).At(Girl).As(out var girl),
            Zone("her", 170, 350).At(Girl + new Vector2(0, 175)).As(out var her),
            Prop("flies").Named("flies").At(Dog + Paw * DogSize + new Vector2(-130, 110)).Looping(Buzzing).Hidden().As(out var flies));
        foreach (var child in room.Children)
            child.Position -= Middle;
        room.Position = Middle;

        var zoom = new ZoomInLvl { Panel_zoom = room, Tap = paw, TouchArea = room["touch area"].Get<HitArea>(), Gain = ZoomInLvl.WheelGain };
        var ctrl = new Level154Ctrl { Dog = dog, Video = lifting, Vfx = flies, girl = girl, QusSound = Sounds.Sniff, AnsSound = Sounds.Bark };
        // Up close, two taps on the paw within half a second lift it; the fingers of a pinch that land on it are no taps.
        paw.With(new DoubleTap(ctrl.Complete) { Window = 0.5f, SkipsPinches = true });
        sneakers.With(new PinchDecoy { Zoom = zoom });
        // Her own outline is only her legs' box: the zone over all of her answers for her. At the window she sniffs the fresh air
        // and shakes her head: the smell is not from outside.
        her.Reacting(NotMe, Sounds.Child.No, () => girl);
        window.Reacting(NotMe, Sounds.Gust, () => girl);
        dog.Node.OnPress(() =>
        {
            dog.Figure().Perform(Proud);
            Audio.PlaySoundLevel3(Sounds.Whimper, 0.6f);
        });
        return Root(room.With(zoom)).With(ctrl);
    }

    public override Node Solved()
    {
        var room = Group(Scenery.LivingRoom(), Prop("sneakers").At(Shoes), Lifting.Still(3).At(Dog), BinCorner().At(BinPlace + new Vector2(0, 75)),
            Reeling.Freeze((Cast.Girl with { Hair = Hair.Ponytail, Top = Tones.Violet }).ToNode(), 3).At(Girl));
        foreach (var child in room.Children)
            child.Position -= Middle;
        return Root(room.At(Middle).Scaled(1.3f));
    }

    // A bin that flips its lid for a second: only old flies in there.
    static Node BinCorner() => Group("bin corner",
        Prop("bin").Named("bin").At(0, -75).Holding(
                Prop("bin-lid").Named("lid").At(0, 130),
                Prop("flies").Named("flies").At(0, 170).Looping(Buzzing).Hidden())
            .As(out var bin)).Also(_ => bin.With(new BinItems
            {
                RotateObj = bin["lid"].Get<Image>(),
                Vfx = bin["flies"],
                S1 = Art.Drawing("bin-lid"),
                S2 = Art.Drawing("bin-lid-open"),
            }));
}
