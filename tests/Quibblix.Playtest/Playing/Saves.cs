using System.Globalization;
using Quibblix.Game.Core;
using Quibblix.Game.Meta;
using Quibblix.Testing;

namespace Quibblix.Playtest;

/// <summary>Phones on which the game has been played before.</summary>
public static class Saves
{
    /// <summary>The play position, from 0, at which a level comes.</summary>
    public static int PositionOf(int level) => Array.IndexOf(DataManager.RandomSet0, level - 1);

    /// <summary>A player who has chosen a language, got as far as a level, and has coins for its hints.</summary>
    public static TestPhone AtLevel(int level, int language = 0, int seed = 1)
    {
        var phone = new TestPhone(seed);
        var stored = phone.Preferences;
        stored.Write("OnceContinued", "Done");
        stored.Write(LocalisationManager.LanguageKey, language);
        PastTheGreetings(phone);
        stored.Write("levelToLoadInitialy", PositionOf(level));
        stored.Write("noOfLevelsOpened", PositionOf(level) + 1);
        stored.Write("hintPoints", 2000);
        return phone;
    }

    /// <summary>Stores that the welcome has been seen and today's bonus taken, so that neither comes up by itself.</summary>
    public static void PastTheGreetings(TestPhone phone)
    {
        phone.Preferences.Write(FbPopUpCtrl.ClosedKey, 2);
        phone.Preferences.Write(DailyBonusCtrl.DayKey, 1);
        phone.Preferences.Write(DailyBonusCtrl.DateKey, phone.Now.ToString(StoredDate.Day, CultureInfo.InvariantCulture));
    }

    /// <summary>A player who has got as far as one of the seven stories.</summary>
    public static TestPhone AtStory(int story) => AtLevel(DataManager.RandomSet0[(story - 1) * 5] + 1);
}
