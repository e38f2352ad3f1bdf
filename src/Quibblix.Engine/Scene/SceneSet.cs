namespace Quibblix.Engine;

/// <summary>The scenes a stage knows how to build, and those it has loaded.</summary>
public sealed class SceneSet
{
    readonly Stage stage;
    readonly Dictionary<string, Func<IEnumerable<Node>>> recipes = [];
    readonly List<Scene> loaded = [];
    readonly List<SceneLoad> pending = [];

    internal SceneSet(Stage stage)
    {
        this.stage = stage;
        loaded.Add(Lasting = new Scene(stage, "Lasting"));
    }

    /// <summary>The scene that is never unloaded.</summary>
    public Scene Lasting { get; }

    /// <summary>The loaded scenes, oldest first.</summary>
    public IReadOnlyList<Scene> All => loaded;

    /// <summary>Raised for every scene that has been loaded, before its load completes.</summary>
    public event Action<Scene>? Loaded;

    /// <summary>Says how to build the top-level nodes of a scene.</summary>
    public void Register(string name, Func<IEnumerable<Node>> build) => recipes[name] = build;

    public bool Knows(string name) => recipes.ContainsKey(name);

    /// <summary>The loaded scene of this name.</summary>
    public Scene? Find(string name) => loaded.Find(scene => scene.Name == name);

    /// <summary>Starts loading a scene in place of all others but the lasting one.</summary>
    public SceneLoad Replace(string name) => Begin(new SceneLoad(name, additive: false));

    /// <summary>Starts loading a scene beside the others.</summary>
    public SceneLoad Add(string name) => Begin(new SceneLoad(name, additive: true));

    /// <summary>Destroys what is still in the scenes of this name, and cancels loads of it that are under way.</summary>
    public void Unload(string name)
    {
        pending.RemoveAll(load => load.Name == name);
        Unload(scene => scene.Name == name);
    }

    /// <summary>Lets a node outlive its scene.</summary>
    public void Keep(Node node) => node.MoveUnder(Lasting.Root);

    // A load takes two steps, so that the loading screen is drawn before the work is done.
    internal void AdvanceLoads()
    {
        while (pending.Count > 0 && pending[0].Progress > 0)
        {
            var load = pending[0];
            pending.RemoveAt(0);
            stage.Guard(null, (Set: this, Load: load), static job => job.Set.Finish(job.Load));
        }

        foreach (var load in pending)
            load.Progress = 0.9f;
    }

    internal Node? FirstLive<TState>(TState state, Func<Node, TState, bool> matches)
    {
        foreach (var scene in loaded)
            if (scene.Root.FirstLive(state, matches) is { } found)
                return found;
        return null;
    }

    SceneLoad Begin(SceneLoad load)
    {
        if (!Knows(load.Name))
            throw new KeyNotFoundException($"There is no scene \"{load.Name}\".");
        pending.Add(load);
        return load;
    }

    void Finish(SceneLoad load)
    {
        var nodes = recipes[load.Name]().ToArray();
        if (!load.Additive)
            Unload(_ => true);

        var scene = new Scene(stage, load.Name);
        loaded.Add(scene);
        scene.Root.AddTogether(nodes);
        stage.Roster.BeginNewcomers();
        if (!loaded.Contains(scene))
            return;
        Loaded?.Invoke(scene);
        load.Complete(scene);
    }

    void Unload(Predicate<Scene> chosen)
    {
        foreach (var scene in loaded.FindAll(scene => scene != Lasting && chosen(scene)))
        {
            loaded.Remove(scene);
            scene.Root.Discard();
        }
    }
}
