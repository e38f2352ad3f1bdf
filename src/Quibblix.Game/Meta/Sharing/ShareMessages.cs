/*
 * Holds the texts that go out with a share and puts one together on request. ShareCtrl calls Pick
 * for each share, of the text or of the picture, so two shares in a row may carry different
 * messages. Pick draws one entry with the dice, joins its lines, and adds the tags and the store
 * link; All gives the same joined entries without that ending.
 */
namespace Quibblix.Game.Meta;

/// <summary>What the player tells others about the game.</summary>
static class ShareMessages
{
    /// <summary>
    /// Each inner array is one whole message and each string in it one line, so a new array adds a
    /// choice for the dice, while a new string only lengthens its message. A long line split with +
    /// is still a single line. The spaces at the ends of strings are sent as they stand, since
    /// nothing trims them.
    /// </summary>
    static readonly string[][] ar_messages =
    [
        ["I highly recommend it to play Quibblix NOW!! 📣 📣  ", "Alert! You are a click away from the hardest IQ Game ever 🔓."],
        [
            "I can't stop playing Quibblix! 😳😍 ",
            "When you are the player, levels are trickier. Have doubts? 💡Take the challenge and play Quibblix.",
        ],
        [
            "High risk brain game ALERT! I recommend this. 😍😍 ",
            "Quibblix can't promise you rage-free playtime. Prepare yourself for the most demanding IQ Game ever! 😎",
        ],
        [
            "I am playing this Game. I will defenitely recommend this!👍👍 ",
            "When you love troublesome IQ Game levels, we make it right out for you.",
        ],
        [
            "Hey Pal, ", "Play the most iconic brain teasers here!😳 📣📣 ",
            "Call yourself a gamer after you pass a level of Quibblix!😎😎Take the challenge or pass?",
        ],
        [
            "I challenge you to play the trickiest brain games ever!🔓 🔎 📈 ",
            "Yes, you heard it right! Exclusive levels of tricky puzzles are now available only in Quibblix! Play now.",
        ],
        [
            "I can't stop playing this! 😎 It is definitely the hardest IQ Game! 📈 ",
            "Ready to accept the challenge? Hit the Quibblix levels and show the Gammer self in you, new dynamics.",
        ],
        [
            "Hey mate, ", "I recommend you this game.😎 ",
            "I bet you can't pass it! Want to give it a try? Plunge into the trickiest levels of IQ games ever! Play Quibblix!💡 🔓 ",
            "",
        ],
        [
            "Dear friend, ",
            "I would love it if you can share this game. In a search for the riskiest brain games?🎲 Your search is done! "
            + "Play the highest recommended brain teaser- Quibblix!🎁🎲",
        ],
        [
            "Hi friend, ", "i highly recommend this Game.😍😎 ",
            "Haven't you yet played the latest challenge of Quibblix? Sharpen your brain and get ready for the brain battle! "
            + "Play now! 📣 📣",
        ],
        [
            "Hey, ", "I welcome you to the world of the trickiest brain teasers.🎯 ",
            "Say no to boredom. Play Quibblix and challenge yourself! 😳⌛",
        ],
    ];

    /// <summary>Every message, without the tags and the link that follow it.</summary>
    public static IEnumerable<string> All => ar_messages.Select(Joined);

    /// <summary>One of the messages, with the tags and the link to the store page.</summary>
    public static string Pick(Dice dice) =>
        $"{Joined(dice.Pick(ar_messages))} \r\n #Quibblix #TrickyPuzzles.\r\n \r\n PLAY NOW : {Addresses.StorePage}";

    /// <summary>
    /// Puts a break between lines and none after the last: the three strings that start with "Hey
    /// Pal, " give three lines and two breaks. Pick therefore starts its ending with a break of its
    /// own.
    /// </summary>
    static string Joined(string[] lines) => string.Join("\r\n", lines);
}
