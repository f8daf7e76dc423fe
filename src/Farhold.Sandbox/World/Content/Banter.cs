/*
 * Holds the bots' chat as fixed tables that are built once, when the class is first used, and
 * shared by all readers. Nothing here picks a line or fills one in; that is left to the caller.
 * Voices gives lines by speaker, Exchanges scripts short talks between speakers, Advice pairs
 * topic words with an answer, and Greetings is a plain word list. Each speaker in Exchanges is
 * also a key in Voices, so a bot must be renamed in both. A text with {0} needs a name put in
 * before it is shown.
 */
namespace Farhold.Sandbox.World.Content;

/// <summary>All that the bots have to say.</summary>
public static class Banter
{
    /// <summary>
    /// Single lower-case words without punctuation, in the same form as the topics in Advice. An
    /// exact comparison would miss "Hi!" unless the line is first lower-cased and cut into words.
    /// No word here is also an Advice topic, so one word can never count as both, but a line such
    /// as "hello, which guild is best" holds one of each, and then the order in which the caller
    /// looks at the two tables decides the answer.
    /// </summary>
    public static IReadOnlyList<string> Greetings { get; } =
    ["hi", "hello", "hey", "hail", "greetings", "morning", "evening", "yo"];

    /// <summary>
    /// Keyed by the speaker's exact name, since the default comparer heeds case. The first four
    /// arguments of a Voice are plain strings, so two that are swapped still compile: the first two
    /// carry {0} in every entry, the third and fourth in none. The last is a list of lines that
    /// need no name, six for Seryn and five for the others, so a random pick has to go by the
    /// length of the list. A name that is entered twice raises no error here, because the later
    /// entry silently replaces the earlier one.
    /// </summary>
    public static IReadOnlyDictionary<string, Voice> Voices { get; } =
        new Dictionary<string, Voice>
        {
            ["Seryn"] = new(
                "Hello, {0}! Mind the wolves.",
                "Welcome, {0}! Now I'm not the newest any more.",
                "No idea, but I'd race you there.",
                "Ha! True.",
                [
                    "Anyone for the tower?",
                    "Fresh tracks by the fence. Big ones.",
                    "Lost another arrow in that haystack.",
                    "One more level and I go north. I mean it this time.",
                    "I can smell the sea from here.",
                    "That goblin had my hat. HAD.",
                ]
            ),
            ["Brannoc"] = new(
                "Well met, {0}! Got any food?",
                "{0}! Do you cook?",
                "Hit it. If that fails, hit it again.",
                "Aye, that.",
                [
                    "Is boar meant to be this chewy?",
                    "Lost in the woods again. Nice woods, though.",
                    "I named my axe Supper.",
                    "Third rusty sword today. Who keeps dropping them?",
                    "A tree looked at me funny.",
                ]
            ),
            ["Ilvane"] = new(
                "Good day, {0}. Stand back a little.",
                "Welcome, {0}. The scorch marks were here before me.",
                "A fine question. I shall have to look it up.",
                "Noted, in the margin.",
                [
                    "Note to self: the mill is flammable.",
                    "Eyebrows grow back. That is simply science.",
                    "Has anyone seen a notebook? Slightly on fire?",
                    "Reordered my rotation. Twelve percent more smoke.",
                    "The river is wet. Further study needed.",
                ]
            ),
            ["Tamsin"] = new(
                "Hello, {0}. Buying or selling?",
                "Welcome, {0}. Dues are payable to me.",
                "For ten gold I might remember.",
                "I'll give you that one for free.",
                [
                    "Selling wolf pelts, barely bitten.",
                    "The smith calls those prices honest. Bless him.",
                    "Found a copper in the road. Best day all week.",
                    "Never pay a toll you can argue about.",
                    "Bag full again. It is a good problem to have.",
                ]
            ),
            ["Odrik"] = new(
                "Hm. Hello, {0}.",
                "Wipe your boots, {0}.",
                "Don't know. Probably mud.",
                "Could be worse. Will be, too.",
                [
                    "My boots have not been dry since spring.",
                    "Something in the fen just said my name.",
                    "Leeches: eleven. Loot: none.",
                    "Don't follow the lights. I followed the lights.",
                    "Rain again. Good. I was nearly happy.",
                ]
            ),
            ["Maelis"] = new(
                "A fair wind to you, {0}.",
                "One more lantern on the road. Welcome, {0}.",
                "The sand knows, and it is not telling.",
                "That would make a good verse.",
                [
                    "The dunes have moved again. So has my tent.",
                    "What rhymes with scorpion?",
                    "Sunset on the caravan road. Worth every blister.",
                    "Traded a sonnet for a scroll. He wants it back.",
                    "There is a door in the desert with no wall. I knocked.",
                ]
            ),
            ["Corvane"] = new(
                "Hail, {0}. Keep to the road.",
                "Welcome to the watch, {0}. Nobody walks alone here.",
                "Ask at the warden's lodge; they hear everything.",
                "Understood.",
                [
                    "The pass is clear as far as the second cairn.",
                    "Check your gear before you climb, not after.",
                    "The miners hear knocking again.",
                    "Eagles overhead. Snow by nightfall.",
                    "Good work on the roads today, everyone.",
                ]
            ),
            ["Hildreth"] = new(
                "HAIL, {0}!",
                "{0}! You look cold. We shall fix that with fighting.",
                "In the north we would wrestle for the answer.",
                "HA! Well said!",
                [
                    "A fine warm day. Only my beard has frozen.",
                    "Arm-wrestled a troll. We are friends now.",
                    "The giant threw a rock at me. I have kept it.",
                    "Swam the lake. Had to break it first.",
                    "Who needs sleeves?",
                ]
            ),
            ["Pyrrha"] = new(
                "Greetings, {0}.",
                "The oath is yours now, {0}. Do not be slow.",
                "Survive long enough and you will know.",
                "Perhaps.",
                [
                    "She turned over in her sleep. The whole stair shook.",
                    "Ash in the tea again.",
                    "I was level one once. It passes.",
                    "The rift keeps poor time, and pays well for it.",
                    "Not yet. But soon.",
                ]
            ),
            ["Wendel"] = new(
                "People! Hello, {0}!",
                "Welcome, {0}! Do you own a boat?",
                "I shall ask the parrot.",
                "The parrot agrees.",
                [
                    "Day forty on the island. They tell me there is a ferry.",
                    "Coconuts: still coconuts.",
                    "A crab has taken my other boot.",
                    "Built a raft. It is a very good table.",
                    "The jungle is louder than it looks.",
                ]
            ),
        };

    /// <summary>Talk among the bots, for the global room.</summary>
    public static IReadOnlyList<(string Speaker, string Text)[]> Exchanges { get; } =
    [
        [("Brannoc", "Can you eat the glowing mushrooms?"), ("Ilvane", "Once."), ("Brannoc", "Once is all I need.")],
        [
            ("Seryn", "How high does the old tower go?"),
            ("Corvane", "Higher than you, for now. Bring potions."),
            ("Seryn", "That sounded like a dare."),
        ],
        [
            ("Tamsin", "Buying fangs, hides and anything shiny."),
            ("Odrik", "I have mud."),
            ("Tamsin", "Is it shiny?"),
            ("Odrik", "When wet."),
        ],
        [
            ("Wendel", "Could someone send a boat?"),
            ("Maelis", "It leaves from the cove, friend. It always has."),
            ("Wendel", "Oh."),
        ],
        [
            ("Hildreth", "Who will hunt the frost giant with me?"),
            ("Pyrrha", "You said that yesterday."),
            ("Hildreth", "And yesterday he ran!"),
        ],
        [
            ("Corvane", "Lantern Watch is recruiting. Tap my name and apply."),
            ("Pyrrha", "So is the Ashen Oath, for those who want to win."),
        ],
        [
            ("Ilvane", "Does a red jewel make fire hotter?"),
            ("Maelis", "It makes it prettier, which is better."),
            ("Tamsin", "It makes it dearer."),
        ],
        [
            ("Odrik", "Slept eight hours and woke up a level higher."),
            ("Seryn", "Best thing about this life."),
            ("Odrik", "Still damp, though."),
        ],
        [("Seryn", "Is the waygate safe?"), ("Pyrrha", "No."), ("Hildreth", "That is what makes it GOOD.")],
        [
            ("Brannoc", "The goblin chief wears a cooking pot."),
            ("Tamsin", "What is it worth?"),
            ("Brannoc", "Depends what's still in it."),
        ],
        [
            ("Maelis", "I have finished my ode to the scorpion queen."),
            ("Corvane", "Did she like it?"),
            ("Maelis", "She had one sharp criticism."),
        ],
        [
            ("Tamsin", "Remember to sell your grey junk, people."),
            ("Wendel", "That is my furniture you are talking about."),
        ],
    ];

    /// <summary>What any bot answers when a player's line has one of the words. The first that fits is taken.</summary>
    public static IReadOnlyList<(string[] Topics, string Text)> Advice { get; } =
    [
        (["guild", "guilds"], "Tap a hero who has a guild and apply, or found your own on the Hero tab."),
        (["party", "group"], "Tap my name and invite me. I'm not busy."),
        (["tower", "watchtower"], "Each floor of a tower is worse than the last. So is the view down."),
        (["gold", "money", "rich"], "Quests pay best. Selling what you don't wear comes second."),
        (["gem", "gems", "jewel", "jewels"], "Lira can set a jewel in anything with a socket."),
        (["skill", "skills", "rotation"], "A skill does nothing until it is in your rotation. Ask me how I know."),
        (["quest", "quests", "lost", "help"], "Tap a quest in your tracker and the map shows you the way."),
        (["boss", "dragon", "dead", "died"], "Wear your best, drink something, and try again a level later."),
        (["thanks", "thank", "ty"], "Any time, {0}."),
        (["bye", "goodbye", "goodnight"], "Safe roads, {0}."),
    ];
}
