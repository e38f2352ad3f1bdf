namespace Quibblix.Engine;

/// <summary>Scene words for colliders. For anything finer, attach a <see cref="Collider"/>.</summary>
public static class PhysicsWords
{
    /// <summary>A box that notices other colliders, in the middle of the node's rectangle.</summary>
    public static Node Trigger(this Node node, float width, float height) => node.WithBox(width, height, isTrigger: true);

    /// <summary>A box that stops bodies, in the middle of the node's rectangle.</summary>
    public static Node Solid(this Node node, float width, float height) => node.WithBox(width, height, isTrigger: false);

    /// <summary>Calls back with the other node whenever a contact begins.</summary>
    public static Node OnContact(this Node node, Action<Node> met) => node.With(new ContactRelay(met));

    static Node WithBox(this Node node, float width, float height, bool isTrigger)
    {
        var box = Collider.Box(width, height);
        (box.Centre, box.IsTrigger) = (node.Bounds.Centre, isTrigger);
        return node.With(box);
    }

    sealed class ContactRelay(Action<Node> met) : Component, IContactHandler
    {
        public void ContactBegan(Collider other) => met(other.Node);
    }
}
