/*
 * Gives levels small ready drawings: each method passes one word to Named, which finds the picture
 * by it, and the tree, flower and sun also loop a motion that their copies share.
 */
namespace Quibblix.Game.Kit;

/// <summary>Everyday things, outlined. Those that stand have their origin at the foot; docs/scenery.md gives their sizes.</summary>
public static class Props
{
    /// <summary>
    /// The first argument names the joint that moves, so the tree's picture needs a joint called
    /// "crown".
    /// </summary>
    static readonly Motion Rustle = Motion.Loop(5).Swing("crown", 1, 5);
    static readonly Motion Nod = Motion.Loop(3).Swing("bloom", 5, 3);
    static readonly Motion Shine = Motion.Loop(40).Spin("rays", -360);

    public static Node Tree() => Named("tree").Looping(Rustle);
    public static Node Bush() => Named("bush");
    public static Node Rock() => Named("rock");
    public static Node Table() => Named("table");
    public static Node Chair() => Named("chair");
    public static Node Bed() => Named("bed");
    public static Node Box() => Named("box");
    public static Node Fence() => Named("fence");
    public static Node Flower() => Named("flower").Looping(Nod);
    public static Node Sun() => Named("sun").Looping(Shine);
    public static Node Cloud() => Named("cloud");
    public static Node Ball() => Named("ball");
    public static Node Apple() => Named("apple");

    /// <summary>
    /// "tree" picks the picture "prop-tree" and also becomes the node's name.
    /// </summary>
    static Node Named(string name) => Prop("prop-" + name).Named(name);
}
