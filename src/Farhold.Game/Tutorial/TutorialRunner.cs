using Farhold.Game.Tutorial.Sequences;

namespace Farhold.Game.Tutorial;

/// <summary>Starts the sequences that the remote configuration names, each time the player enters the game.</summary>
public sealed class TutorialRunner : Component
{
    public const string TemplatePath = "Tutorial";

    private readonly Dictionary<string, Action> _sequences = new() { [FirstSequence.Id] = StartFirstSequence };

    /// <summary>Leads a new player through the first quests, unless this device has seen the welcome before.</summary>
    public static void StartFirstSequence()
    {
        var isNewHero = ClientStateHelper.ShouldPlayIntroAnimation();
        var wasWelcomed = Services.LocalStore.GetInt(FirstSequence.Id, 0) != 0;
        Log.Info($"shouldRunIntroAnimation {isNewHero}");
        Log.Info($"firstCheckpointReached {wasWelcomed}");
        if (isNewHero && !wasWelcomed)
            new TutorialSystem().RunTutorialSequence(new FirstSequence(new TutorialContext()).Build()).Ignore();
    }

    /// <summary>Must come before the <see cref="StartupTutorialEvent"/>, which a sequence begins by waiting for.</summary>
    public void Init()
    {
        foreach (var name in Services.Config.Get<TutorialConfig>().Sequences ?? [])
            _sequences.GetValueOrDefault(name ?? "")?.Invoke();
    }

    [Template(TemplatePath)]
    private static SceneObject Create() => new SceneObject().With(new TutorialRunner());

    [Config("Tutorial")]
    public sealed class TutorialConfig
    {
        public List<string?>? Sequences { get; set; } = [];
    }
}
