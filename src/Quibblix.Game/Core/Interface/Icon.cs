namespace Quibblix.Game.Core;

/// <summary>The interface's small pictures. Each is the file "icon-" and its name in lower case, with hyphens between words.</summary>
public enum Icon
{
    // White signs, for the face of a button.
    Back, Next, Up, Down, Restart, Skip, Close, Play, Pause, Plus, Minus, Check, Home, Levels,
    Settings, Share, Download, Question, Sound, Music, Vibrate, Globe, Person,

    // Coloured and outlined, for any ground.
    Coin, Star, StarEmpty, Lock, Unlock, Tick, Cross, Bulb, Gift, Store, NoWifi, Cloud, Trophy,
}
