/*
 * Holds the facts of one quest and weaves them into whole sentences for each quest type. The
 * sentences still contain placeholders such as _kVerb_, which UpdateTextTest replaces with phrases
 * from QuestPhrases, so a placeholder must be spelt alike in both places. The amount is text and
 * goes in just as it was typed.
 */
namespace Farhold.DevTools.Scenes.QuestText;

/// <summary>The facts of one quest, and the ways to word it, with placeholders where phrases go.</summary>
internal sealed record QuestOffer(string Enemy, string Zone, string Loot, string Person, string Amount)
{
    /// <summary>
    /// A name's position is the number of its type, and Wordings switches on the same number. A
    /// name added at the end needs a case 4 there, or it gets the empty wording.
    /// </summary>
    public static readonly string[] TypeNames = ["Kill", "Gather", "Delivery", "Travel"];

    /// <summary>
    /// The progress line, such as "Goblins slain 0/10", set off from the offer by three line
    /// breaks.
    /// </summary>
    private string Slain => $"\n\n\n{Enemy} slain 0/{Amount}";
    private string Gathered => $"\n\n\n{Loot} gathered 0/{Amount}";
    private string Delivered => $"\n\n\n {Loot} delivered 0/{Amount}";
    /// <summary>
    /// Ends on the verb, so the text that follows has to supply its object, as in "10 of them" or
    /// "them and".
    /// </summary>
    private string Alarm =>
        $"_nickname_, {Zone} _help_! _amount_ {Enemy} _seen_ that area and _unaccepted_! _problemStory_ _kVerb_";
    /// <summary>
    /// Ends with two line breaks, so that the request that follows starts a paragraph of its own.
    /// </summary>
    private string Plea =>
        $"_intro_, _nickname_!\n _enter_ because _mission_! _amount_ {Enemy} _seen_ {Zone}, and _unaccepted_!\n\n";

    /// <param name="type">An index of <see cref="TypeNames"/>; any other has only the empty wording.</param>
    public string[] Wordings(int type) =>
        type switch
        {
            0 =>
            [
                $"{Alarm} {Amount} of them, _reward_.{Slain}",
                $"_intro_, _nickname_!\n\n_amount_ {Enemy} _seen_ {Zone}, _reaction_. "
                    + $"_problemStory_ _kVerb_ {Amount} of them!\n\n_return_, _reward_.{Slain}",
                $"{Plea}Can you venture there and _kVerb_ {Amount} {Enemy}? _return_ and _reward_.{Slain}",
            ],
            1 =>
            [
                $"{Alarm} them and _gather_ {Loot}, _return_ and _reward_.{Gathered}",
                $"{Plea}You need to _kVerb_ them and _gather_ {Loot}! _return_ and _reward_.{Gathered}",
                $"_make_ _food_, but I _empty_ {Loot}! Would _pEmotion_ hero like yourself _bring_? "
                    + $"I specifically need {Loot} from {Enemy}. _travelto_ {Zone} and _return_!{Gathered}",
            ],
            2 =>
            [
                $"_nickname_, _mission_!\nMy friend {Person} who lives in {Zone} needs some {Loot}. "
                    + $"_problemStory_ _deliver_ this package there! In return _reward_.{Delivered}",
                $"_intro_, _nickname_! _beg_, _enter_. _make_ bundle to _deliver_ to {Person} in {Zone}.{Delivered}",
            ],
            3 => [$"Unlikely to be a dynamic quest type but Travel to {Person} who lives in {Zone}"],
            _ => [""],
        };
}
