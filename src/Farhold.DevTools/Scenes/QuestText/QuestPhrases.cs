/*
 * Holds the phrases for each placeholder and the names for quest givers' friends. UpdateTextTest
 * copies the lists when it starts, with colour tags if wanted, and then goes through them once per
 * quest. Each list gives one phrase, which replaces each occurrence of its placeholder, so a
 * placeholder that is used twice in an offer reads the same both times. Because there is a single
 * pass, a phrase may itself contain a placeholder only if that one's entry comes later; an earlier
 * one would stay in the finished text. The match is exact, including upper and lower case.
 */
namespace Farhold.DevTools.Scenes.QuestText;

/// <summary>The words that generated quests are made of.</summary>
internal static class QuestPhrases
{
    /// <summary>In the order in which the placeholders are replaced.</summary>
    public static readonly (string Placeholder, string[] Phrases)[] ByPlaceholder =
    [
        ("_kVerb_", ["kill", "slay", "hunt down", "dispose of", "get rid of"]),
        ("_intro_", ["Greetings", "Hello", "Good Evening", "Psst...", "Hey", "Hey there"]),
        ("_pEmotion_", ["an agile", "a brave", "a strong", "an attractive"]),
        (
            "_mission_",
            [
                "I have a mission for you",
                "I need your help",
                "there's something I need you to do",
                "we are currently powerless",
                "the Gods have forsaken me in my darkest hour",
                "I need a hero",
                "we need a fighter",
            ]
        ),
        ("_problemStory_", ["I need you to", "I wish you could", "You must", "Can you please"]),
        (
            "_fillerStory_",
            [
                "Only a true hero can help us now.",
                "Will you answer the calling?",
                "Do this for me, hero!",
                "I'll reward you if you do!",
                "Is that something you can manage?",
            ]
        ),
        (
            "_f_",
            [
                "I need your help!",
                "Can I put my trust in you?",
                "Will you help me get my revenge!",
                "Please, help me...",
                "You won't say no to some action, will ya?",
                "I have a bounty for you!",
            ]
        ),
        (
            "_request_",
            [
                "Please",
                "Go out there and",
                "Can you",
                "I want you to",
                "You must",
                "I urge you, please",
                "You will",
                "You need to",
                "Do this for me,",
                "For heaven's sake",
                "You're the only one who can",
                "Quickly get out there and",
            ]
        ),
        ("_amount_", ["a few", "a bunch of", "hordes of", "plenty of", "several", "packs of"]),
        (
            "_reward_",
            [
                "I'll make it worth your while",
                "I'll see that you'll be greatly rewarded",
                "I'll pay you a plenty",
                "I'll make you rich",
                "I'll give you a precious item",
            ]
        ),
        ("_nickname_", ["stranger", "hero", "traveler", "champion", "dirtbag"]),
        ("_gather_", ["bring me their", "gather their", "rip out their", "loot their"]),
        (
            "_travelto_",
            [
                "You'll find them in",
                "Travel to",
                "Seek them out at",
                "You can find them in",
                "They can be found in",
                "They were last seen in",
                "They roam around in",
            ]
        ),
        ("_roam_", ["roaming around in", "that are pestering", "that rummage through", "causing panic in"]),
        (
            "_return_",
            [
                "Return to me once it's done",
                "If you manage, come back here",
                "When you're done, return here",
                "Once completed, visit me again",
                "Come back to me when it's finished",
            ]
        ),
        ("_beg_", ["Please", "Oh Hero", "Mighty warrior", "Listen up traveler", "I have an offer for you"]),
        (
            "_enter_",
            [
                "I'm lucky you are passing by",
                "We're glad to see you",
                "We need your aid",
                "You are just the hero we need!",
            ]
        ),
        (
            "_seen_",
            [
                "have been seen at",
                "have been spotted in",
                "have been wreaking havoc at",
                "are roaming around at",
                "have attacked",
            ]
        ),
        (
            "_unaccepted_",
            [
                "this cannot go on",
                "they must be stopped",
                "enough is enough",
                "we will not stand for it",
                "someone has to end this",
                "it is an outrage",
            ]
        ),
        (
            "_reaction_",
            [
                "scaring the people there",
                "spreading fear among the people",
                "hunting people down",
                "destroying anything in their way",
            ]
        ),
        ("_help_", ["needs your help", "is in chaos", "have been attacked", "is no longer safe"]),
        ("_make_", ["I'm making a", "I'm preparing a", "I'm about to prepare a", "I'm conjuring a"]),
        ("_food_", ["stew", "feast", "huge meal", "secret brew", "tasty brew"]),
        ("_empty_", ["ran out of", "have no more", "missing my favorite ingredient", "need more", "can't find any"]),
        ("_bring_", ["bring it to me", "fetch me some", "gather some for me"]),
        ("_deliver_", ["deliver", "take", "give", "hand", "bring", "get"]),
    ];

    /// <summary>
    /// One of these is drawn for each quest and joined by a space to a last name that is drawn
    /// separately, so the 13 names here and the 11 below make 143 people. An entry may have more
    /// than one word: "Old Mother" and "Fenwick" give "Old Mother Fenwick". The person is put into
    /// the wording before the placeholders are replaced, so a name must not contain the text of a
    /// placeholder.
    /// </summary>
    public static readonly string[] FirstNames =
    [
        "Alda",
        "Borin",
        "Cedric",
        "Dagna",
        "Edwin",
        "Freya",
        "Garrick",
        "Hilde",
        "Ivor",
        "Jorunn",
        "Merrin",
        "Osric",
        "Old Mother",
    ];

    /// <summary>
    /// Coloured apart from the first names: if colours are on at the start, each of the two lists
    /// draws its own, so the halves of a name can differ in hue. The names go into the offers
    /// without any ending, and have to read well in "My friend ... who lives in" as well as in "to
    /// ... in".
    /// </summary>
    public static readonly string[] LastNames =
    [
        "Ashdown",
        "Barleycorn",
        "Coldwater",
        "Fenwick",
        "Greymantle",
        "Hawthorn",
        "Ironwood",
        "Millbrook",
        "Oakhollow",
        "Stonefield",
        "Thistledown",
    ];
}
