using static Quibblix.Levels.L129.SweetTeaClips;

namespace Quibblix.Levels.L129;

/// <summary>Five cups of tea look the same; zoomed in and moved to its corner, the table shows the ants marching to the sweet one.</summary>
[Level(129)]
sealed class SweetTeaScene : LevelScene
{
    static readonly Vector2 Sweet = new(-190, -330);
    static readonly Vector2[] Plain = [new(160, -320), new(-170, 30), new(175, 50), new(0, -140)];

    public override Node Build()
    {
        var ants = Prop("ant-trail").Named("ants").At(Sweet.X, Sweet.Y - 42).Turned(90).Looping(Marching).Untouchable().Invisible();
        // The zone under the table takes the fingers of a pinch and a drag anywhere; the cup, napkin and plant of the table top lie
        // over it and answer for themselves.
        var panel = Group("Panel_zoom", Zone("table", Screen.Width, Screen.Height), Scenery.TableTop(Look.Blue),
            Group("cups", [.. Plain.Select((at, i) => Cup($"cup{i + 1}", at))]),
            Prop("tea-cup").Named("sweetCup").At(Sweet).With(new Vibrate()).With(new SweetCup()).As(out var sweetCup),
            ants);
        var zoom = new Level129Zoom { Panel_zoom = panel, AntVideo = ants };
        var ctrl = new Level129Ctrl { AntSound = Sounds.Scuttle, sweetCup = sweetCup, ants = ants, zoom = zoom };
        return Root(panel.With(new Level129Drag { L29D = zoom, L129C = ctrl, AntVid = ants })).With(zoom).With(ctrl);
    }

    public override Node Solved()
    {
        var panel = Group(Scenery.TableTop(Look.Blue), Group([.. Plain.Select(at => Prop("tea-cup").At(at))]),
            Chosen.Freeze(Prop("tea-cup").At(Sweet), 0.4), Feasting.Freeze(Prop("ant-trail").At(Sweet.X, Sweet.Y - 42).Turned(90), 1.2));
        return Root(panel.Scaled(2).At(Screen.Width / 2f, Screen.Height / 2f));
    }

    static Node Cup(string name, Vector2 at) => Prop("tea-cup").Named(name).At(at).With(new Vibrate()).As(out var cup)
        .OnPress(() =>
        {
            cup.Perform(Rattling);
            Audio.PlaySoundLevel3(Sounds.Clink, 0.6f);
        });
}
