/*
 * Runs hero creation as a two-step form over one UIContext. Run fills the context, registers the
 * callbacks and returns, and the rest happens as the player acts. The step in _state decides what
 * the pick and close buttons do: the first pick leads on to the name, the second sends the
 * request. The chosen class is shared by the details, the list's marks, the skill preview and the
 * request. Steps change through GoTo, which also resets the error and the pick button.
 */
using static FHA.SingleActionMessage;

namespace Farhold.Game.Screens.Hero.Creation;

/// <summary>The screen on which a new player picks a class, then a name, and asks the server for the hero.</summary>
public sealed class CreateHeroInteractionBlockingFlow(CancellationToken cancellationToken)
    : BaseInteractionFlow(cancellationToken)
{
    /// <summary>
    /// The classes in the list, and the pool from which the first selection is drawn.
    /// </summary>
    private static readonly HeroClass[] Offered = [HeroClass.Savage, HeroClass.NightHunter, HeroClass.FlameWeaver];

    private readonly UIContext _context = new();
    /// <summary>
    /// The contexts of the list's entries, kept so that ShowClass can move the selected mark.
    /// ClassEntry fills it and sets the mark of a new entry itself, so it does not matter whether
    /// ShowClass runs before or after the list is mapped.
    /// </summary>
    private readonly Dictionary<HeroClass, UIContext> _entries = [];
    /// <summary>
    /// Starts on a random offered class, so there is one to show and to send even if the player
    /// never clicks an entry.
    /// </summary>
    private HeroClass _selectedClass = GameApplication.Current.Random.Pick(Offered);
    private State _state = State.SelectClass;

    private enum State
    {
        SelectClass,
        SelectName,
    }

    /// <summary>Shows the screen; it does not wait for the player.</summary>
    public Task Run()
    {
        // Not awaited, so the screen need not wait for the answer. Each hold gets this same task,
        // so the skills are requested once per run, and an early hold waits for them in
        // PreviewSkill.
        var skillsTask = GameClient.HeroSkillProvider.Controller.GetAllStartingSkills();

        ShowVerdict(canPick: true, "");
        _context.AddInteraction("CreateHero/NameInput", ValidateName, InputBindReference<string>.From("NameText"));
        // The binding passes the name text at both steps; ButtonClicked uses it only at the
        // second.
        _context.AddInteraction("CreateHero/Pick", ButtonClicked, InputBindReference<string>.From("Name"));
        _context.AddInteraction("CreateHero/Close", Back);
        _context.AddHoldInteraction("CreateHero/SkillButton", hold => PreviewSkill(hold, skillsTask));
        _context.AddStaticData("CreateHero/ClassList", Offered);
        _context.AddItemMapping<HeroClass>("CreateHero/ClassList", "Item_Class", (_, entry) => ClassEntry(entry));
        ShowClass();
        Refresh();
        UiService.SetCenterArea("Popups/UI_PickHero", _context);
        return Task.CompletedTask;
    }

    private static void Report(SingleAction action) => Analytics.Send(new SingleActionMessage { Action = action });

    private UIContext ClassEntry(HeroClass heroClass)
    {
        var entry = _entries[heroClass] = new UIContext();
        entry.AddStaticData("ItemIcon/Icon", ClassArt.Icon(heroClass));
        entry.AddStaticData("ItemIcon/Name", UIHelper.GetHeroName(heroClass));
        entry.AddStaticData("ItemIcon/Selected", heroClass == _selectedClass);
        entry.AddInteraction("ItemIcon/Button", SelectHeroClass, heroClass);
        return entry;
    }

    private Task SelectHeroClass(HeroClass heroClass)
    {
        // Returns before the assignment, so Unknown never becomes the selection and is never sent
        // to the server.
        if (heroClass == HeroClass.Unknown)
        {
            Services.ErrorMessage.ShowMessage("Coming soon...");
            return Task.CompletedTask;
        }

        Report(SingleAction.CreateHero_ClassClicked);
        _selectedClass = heroClass;
        ShowClass();
        return Task.CompletedTask;
    }

    /// <summary>
    /// Judges the text but does not keep it, as the pick button's binding passes it again. Missing
    /// text counts as empty. "A" has length 1, below the shortest of 2, so it shows an error and
    /// disables the button; "Al" clears the error and enables it.
    /// </summary>
    private Task ValidateName(string? name)
    {
        name ??= "";
        Report(SingleAction.CreateHero_NameSelected);
        var isValid = HeroNames.IsNameValid(name);
        if (isValid)
            Report(SingleAction.CreateHero_NameSelectedNoLocalError);

        ShowVerdict(isValid, HeroNames.GetNameError(name));
        return Task.CompletedTask;
    }

    private Task ButtonClicked(string? name)
    {
        if (_state == State.SelectName)
            return CreateHero(name ?? "");

        Report(SingleAction.CreateHero_ClassChosen);
        GoTo(State.SelectName);
        return Task.CompletedTask;
    }

    /// <summary>
    /// Goes back from the name to the class. At the class step there is no earlier one, so the
    /// press does nothing.
    /// </summary>
    private Task Back()
    {
        if (_state == State.SelectName)
        {
            Report(SingleAction.CreateHero_BackButton);
            GoTo(State.SelectClass);
        }
        return Task.CompletedTask;
    }

    /// <summary>
    /// Covers the screen before asking, so the form is hidden during the request. A success leaves
    /// the rest to SelectHeroFlow, whose loop ends once the player's view has a current hero.
    /// </summary>
    private async Task CreateHero(string name)
    {
        Report(SingleAction.CreateHero_CreateClicked);
        Analytics.Send(TimeToPlayMessage.Reached("create"));
        await Services.Loading.Show();

        // On success the cover stays up until the world is ready.
        var response = await GameClient.Player.Controller.CreateHero(name, _selectedClass);
        if (response.Success)
            return;

        // Set before the cover lifts, so the player returns to a form that already shows the
        // reason. The button stays disabled until ValidateName accepts a text or the player goes
        // back a step.
        ShowVerdict(canPick: false, response.ErrorMessage);
        await Services.Loading.Hide();
    }

    private async Task PreviewSkill(HoldInteractionState hold, Task<IResponse<SkillDataContainer>> skillsTask)
    {
        // The class is read after the wait, so a hold that began before the answer shows the class
        // selected when it came. First throws if no starting skill belongs to that class.
        var skill = (await skillsTask).Payload.ToDto().Skills.First(skill => skill.HeroRequirement == _selectedClass);
        var preview = new SkillInfoDto
        {
            Id = skill.Id,
            Name = skill.Name,
            Description = skill.Description,
            Icon = skill.Icon,
            Cooldown = skill.Cooldown,
            CastTime = skill.CastTime,
            Cost = skill.Cost,
            LevelRequirement = skill.LevelRequirement,
            TalentRequirement = skill.TalentIdRequirement,
            UpgradingAmount = skill.UpgradingAmount,
            UpgradedAmount = 1,
        };
        await UIHelper.InspectSkillHold(hold, preview.ToMessage());
    }

    /// <summary>
    /// Moves to a step and drops the error of the one before. A class is always selected, so that
    /// step enables the button at once; the name step disables it until ValidateName accepts a
    /// text.
    /// </summary>
    private void GoTo(State state)
    {
        _state = state;
        ShowVerdict(canPick: state == State.SelectClass, "");
        Refresh();
    }

    /// <summary>
    /// Publishes the step as two opposite flags, so one of the two parts of the form is enabled at
    /// a time. Must follow each change of _state.
    /// </summary>
    private void Refresh()
    {
        _context.AddStaticData("CreateHero/DetailsEnabled", _state == State.SelectName);
        _context.AddStaticData("CreateHero/ClassEnabled", _state == State.SelectClass);
    }

    private void ShowVerdict(bool canPick, string error)
    {
        _context.AddStaticData("CreateHero/PickInteractable", canPick);
        _context.AddStaticData("CreateHero/ErrorText", error);
    }

    /// <summary>
    /// Republishes what depends on the selected class, then sets the mark on every known entry,
    /// which also clears it from the one selected before.
    /// </summary>
    private void ShowClass()
    {
        var details = HeroDetails.GetHeroDescription(_selectedClass);
        _context.AddStaticData("CreateHero/ClassTitle", UIHelper.GetHeroName(_selectedClass));
        _context.AddStaticData("CreateHero/Glow", UIHelper.GetHeroColor(_selectedClass));
        _context.AddStaticData("CreateHero/Avatar", ClassArt.Full(_selectedClass));
        _context.AddStaticData("CreateHero/description", details.Description);
        _context.AddStaticData("CreateHero/SkillName", details.SkillName);
        _context.AddStaticData("ItemIcon/Icon", details.Icon);
        foreach (var (heroClass, entry) in _entries)
            entry.AddStaticData("ItemIcon/Selected", heroClass == _selectedClass);
    }
}
