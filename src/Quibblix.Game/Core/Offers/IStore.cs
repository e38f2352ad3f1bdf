namespace Quibblix.Game.Core;

/// <summary>The open store, as the core sees it: it opens the store by name, and sends a player short of coins to its coin page.</summary>
public interface IStore
{
    /// <summary>The name of the store's scene and of its root.</summary>
    const string SceneName = "Store";

    /// <summary>The store's root, which closes with it.</summary>
    Node Node { get; }

    /// <summary>Shows the coin page.</summary>
    void EnableCoinContent();

    /// <summary>Says how far the balance falls short of a price, for as long as it does.</summary>
    void cal_requredcoins(int Coins);
}
