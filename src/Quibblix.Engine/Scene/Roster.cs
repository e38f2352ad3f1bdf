namespace Quibblix.Engine;

/// <summary>
/// The running components, in the order they were switched on. Lists are walked by index because scripts add to them meanwhile.
/// </summary>
sealed class Roster(Stage stage)
{
    readonly List<Component> running = [];
    readonly List<Animation> animations = [];
    readonly Queue<Component> newcomers = [];

    public void Enlist(Component component)
    {
        if (!component.HasBegun)
            newcomers.Enqueue(component);
        if (component.IsListed)
            return;
        component.IsListed = true;
        running.Add(component);
        if (component is Animation animation)
            animations.Add(animation);
    }

    public void BeginNewcomers()
    {
        while (newcomers.TryDequeue(out var component))
        {
            if (component.HasBegun || !component.IsRunning)
                continue;
            component.HasBegun = true;
            stage.Guard(component, static newcomer => newcomer.Begin());
        }
    }

    public void Step()
    {
        for (var i = 0; i < running.Count; i++)
            if (running[i] is { IsRunning: true, HasBegun: true } component)
                stage.Guard(component, static each => each.Step());
    }

    // All poses are cleared before any is applied, so that several animations can add up on one node.
    public void Animate()
    {
        Each(static animation => animation.Advance());
        Each(static animation => animation.ClearPose());
        Each(static animation => animation.ApplyPose());
    }

    public void Tell(Action<Component> message)
    {
        foreach (var component in running.ToArray())
            if (component.IsRunning)
                stage.Guard(component, message);
    }

    public void DropStopped()
    {
        animations.RemoveAll(static animation => !animation.IsRunning);
        running.RemoveAll(static component => !(component.IsListed = component.IsRunning));
    }

    void Each(Action<Animation> action)
    {
        for (var i = 0; i < animations.Count; i++)
            if (animations[i].IsRunning)
                stage.Guard(animations[i], action);
    }
}
