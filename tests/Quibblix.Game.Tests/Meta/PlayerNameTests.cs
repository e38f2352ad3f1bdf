/*
 * Checks that `PlayerName.Tidy` shortens long names, keeps three of many stacked accents, and
 * drops control characters and half a surrogate pair, but leaves empty, Thai, Hindi and emoji
 * names whole.
 */
using Quibblix.Game.Meta;

namespace Quibblix.Game.Tests;

public sealed class PlayerNameTests
{
    [Fact]
    public void Odd_names_are_tidied_and_real_ones_left_alone()
    {
        (string Typed, string Kept)[] cases =
        [
            (new('W', 5000), new('W', PlayerName.Limit)),
            ("a" + new string('\u0301', 900) + "b", "a\u0301\u0301\u0301b"),
            ("a\0\r\nb\uD83D", "ab"),
            .. ((string[])["", "<#F00>{0}\"\\", "น้ำผึ้ง", "लक्ष्मी", "👨‍👩‍👧‍👦"]).Select(name => (name, name)),
        ];
        Assert.All(cases, name => Assert.Equal(name.Kept, PlayerName.Tidy(name.Typed)));
    }
}
