/*
 * Pairs each text of the game with a short English caption. The key is the text itself and not a
 * name for it, so a caller needs only the string that it is about to show. Entries are set through
 * the indexer: if two texts were equal, the later caption would silently replace the earlier one.
 * The dictionary keeps the order of insertion, so a new entry belongs where the player meets it.
 * Dosage stands outside the table as one string with a line for each row, and its lines have to
 * stay in the order of those rows.
 */
namespace PillDuel.Content;

/// <summary>The small English line that goes with a Chinese text, as on a hospital's signs.</summary>
internal static class Captions
{
    /// <summary>The rows of a pill's description.</summary>
    public const string Dosage = "PILLS\nLETHAL\nHEALING\nTOLERANCE";

    /// <summary>In the order in which a player is likely to meet them.</summary>
    // csharpier-ignore
    public static readonly OrderedDictionary<string, string> ByText = new()
    {
        [Texts.Title]                 = "PILL DUEL",
        [Texts.RuleOfTurns]           = "Two patients take pills in turn.",
        [Texts.RuleOfKillers]         = "One pill in each bottle costs a heart.",
        [Texts.RuleOfTolerance]       = "So does running out of tolerance.",
        [Texts.RuleOfHearts]          = "Use your items. Outlive the other.",
        [Texts.Start]                 = "START",

        [Texts.OpenBottles]           = "OPEN THE BOTTLES",
        [Texts.TakePill]              = "YOUR TURN: TAKE A PILL",
        [Texts.Wait]                  = "WAIT",
        [Texts.OpponentsTurn]         = "OPPONENT'S TURN",
        [Texts.ChooseItems]           = "CHOOSE ITEMS",
        [Texts.ChoosePillToTest]      = "PICK A PILL TO TEST",
        [Texts.ChoosePillToSmash]     = "PICK A PILL TO SMASH",
        [Texts.ChooseItemToCopy]      = "PICK AN ITEM TO COPY",

        [Texts.DrugTest]              = "Tells whether a pill is lethal.",
        [Texts.Hammer]                = "Smashes a pill. You move again.",
        [Texts.Skip]                  = "Passes your turn.",
        [Texts.Vaccine]               = "Stops the next tolerance change.",
        [Texts.CopyCat]               = "Copies any item on the table.",
        [Texts.Deadly]                = "LETHAL",
        [Texts.Safe]                  = "NOT LETHAL",

        [Texts.Privacy]               = "PRIVACY",
        [Texts.PrivacyNotice]         = "Nothing about you is collected, stored or sent.",
        [Texts.CustomerService]       = "SUPPORT",
        [Texts.CustomerServiceNotice] = "The game is offline: there is no help desk, and nothing is sent.",
        [Texts.ClearData]             = "CLEAR DATA",
        [Texts.ClearDataNotice]       = "There is no account and no stored data to clear.",
        [Texts.EyeCare]               = "EYE CARE",
        [Texts.EyeCareNotice]         = "Look into the distance and rest your eyes.",
        [Texts.Close]                 = "CLOSE",

        [Texts.Paused]                = "PAUSED",
        [Texts.Continue]              = "RESUME",
        [Texts.RestartKey]            = "RESTART",
        [Texts.QuitKey]               = "QUIT",

        [Texts.Report]                = "TRIAL REPORT",
        [Texts.ClosingNote]           = "One patient went home. The other did not.\nPlease put the chair back.",
        [Texts.Filed]                 = "FILED",
    };

    /// <summary>
    /// Throws KeyNotFoundException for a text without an entry, and ArgumentNullException for null;
    /// there is no fallback to an empty caption. A text that is to be shown with a caption
    /// therefore needs its entry first, and rewording it in Texts is enough, since the table refers
    /// to the same member.
    /// </summary>
    public static string Of(string text) => ByText[text];
}
