namespace Quibblix.Levels.L118;

/// <summary>A fish of the lagoon: it makes a splash each time its leap calls for one.</summary>
sealed class FishScr118 : LevelScript
{
    public required Node FishSplash, fish;

    public void WaterSplash()
    {
        FishSplash.StagePosition = fish.StagePosition with { Y = FishSplash.StagePosition.Y };
        FishSplash.Perform(Effects.Splash.Motion);
    }
}
