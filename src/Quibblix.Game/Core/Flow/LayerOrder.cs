namespace Quibblix.Game.Core;

/// <summary>What lies in front of what, back to front.</summary>
public static class LayerOrder
{
    /// <summary>"Canvas", which holds the level.</summary>
    public const int Level = 1;

    /// <summary>"MainCanvas" while a level is played.</summary>
    public const int Playing = 2;

    /// <summary>"OverlayCanvas": marks and dragged items.</summary>
    public const int Overlay = 4;

    /// <summary>"MainCanvas" while loading, and while the success or skip panel shows.</summary>
    public const int Panel = 5;

    /// <summary>The mini-game, which hides the play interface.</summary>
    public const int MiniGame = 50;

    /// <summary>"MainCanvas" while a hint shows.</summary>
    public const int Hint = 100;

    /// <summary>The profile, from which the store can be opened.</summary>
    public const int Profile = 150;

    /// <summary>The settings.</summary>
    public const int Settings = 150;

    /// <summary>The store, which can open over a hint.</summary>
    public const int Store = 200;

    /// <summary>The tutorial.</summary>
    public const int Tutorial = 220;

    /// <summary>The loading panel, which covers whatever order "MainCanvas" has.</summary>
    public const int Loading = 250;

    /// <summary>The first run's welcome, behind which the first level waits to be loaded.</summary>
    public const int Welcome = 260;

    /// <summary>The game manager's popups.</summary>
    public const int Popup = 300;
}
