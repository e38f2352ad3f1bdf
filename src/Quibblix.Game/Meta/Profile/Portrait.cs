namespace Quibblix.Game.Meta;

/// <summary>The player's picture: an avatar on its backdrop, in a frame, under a crown.</summary>
public sealed class Portrait : Component
{
    const string Selection = "anim_profileSelecttionEffect";

    static readonly Motion Bounce = Motion.Lasting(0.45)
        .Scale("", (0, 0.72), (0.45, 1, Ease.OutBack)).Turn("", (0, -12), (0.45, 0, Ease.OutBack));
    static readonly Motion Hover = Motion.Loop(3).Bob("", 3, 3);

    readonly Dictionary<ItemKind, string> names = [];

    /// <summary>The name to store for what is worn of a kind.</summary>
    public string this[ItemKind kind] => names[kind];

    /// <summary>It reaches 160 units to each side and 220 upwards.</summary>
    public static Node Build(out Portrait portrait) =>
        Group("Portrait", Part("av_bg"), Part("Avatar"), Part("Frame"), Group(Part("Crown")).At(0, 104).Looping(Hover),
            Twinkle(-128, 128, 0), Twinkle(132, 96, 0.9), Twinkle(-140, -96, 1.8))
        .With(new Portrait(), out portrait);

    /// <summary>Shows the stored choice. Where a stored name stands for nothing, the first item of its kind is worn.</summary>
    public void WearStored()
    {
        Show(ItemKind.Avatar, DataManager.avatarName);
        Show(ItemKind.Crown, DataManager.crownName);
        Show(ItemKind.Frame, DataManager.frameName);
    }

    /// <summary>Puts an item on, with a bounce.</summary>
    public void Wear(ProfileItem item)
    {
        Show(item.Kind, item.WornName);
        Node[$"{item.Kind}"].Get<StateMachine>().Play(Selection, 0);
    }

    public bool Wears(ProfileItem item) => ProfileItem.Named(item.Kind, names[item.Kind]) == item;

    void Show(ItemKind kind, string name)
    {
        var item = ProfileItem.Named(kind, name);
        names[kind] = item is null ? (item = new(kind, 1)).Name : name;
        Node[$"{kind}"].Get<Image>().Show(item.Worn());
        if (kind == ItemKind.Avatar)
            Node["av_bg"].Get<Image>().Show(item.Backdrop());
    }

    static Node Part(string name) =>
        new Node(name).With(new Image(), new StateMachine().State("rest", Motion.Loop(1)).State(Selection, Bounce));

    static Node Twinkle(float x, float y, double at) =>
        Widgets.Sparkle(36).At(x, y).Looping(Motion.Loop(2.8).Scale("", (at, 0), (at + 0.4, 1, Ease.Out), (at + 0.9, 0, Ease.In)));
}
