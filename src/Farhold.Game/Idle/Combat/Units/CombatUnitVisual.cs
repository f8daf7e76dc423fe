using System.Numerics;

namespace Farhold.Game.Idle.Combat.Units;

/// <summary>A fighter on screen: portrait, name, level and hit points, and how it enters, flinches and falls.</summary>
public sealed class CombatUnitVisual : Component, IPressHandler
{
    public const string SpawnState = "CombatUnitSpawnAnimation";
    public const string HitState = "CombatUnitHitAnimation";
    public const string KillState = "CombatUnitKillAnimation";

    private const float HitTintDelay = 0.04f;
    private const float HitTintSeconds = 0.08f;
    private const float DeathSoundDelay = 0.1f;

    // A fraction of the gap each frame never closes it: well within a hundredth of a pixel of its place, a unit takes
    // that place, rather than creep on by ever smaller steps that nobody sees, each asking for a picture, for seconds.
    private const float RestTolerance = 1e-4f;
    private static readonly Colour HitTint = new(0.5188679f, 0.4136258f, 0.4136258f);

    private Action? _onClicked;
    private float _spawnTime;
    private Vector3 _startHpBarScale;
    private bool _hasPlayedSoftKill;

    public float MoveToBaseSpeed { get; init; } = 8;
    public float MoveRawToBaseSpeed { get; init; } = 3;
    public required Animator Animator { get; init; }
    public required SceneObject CenterPoint { get; init; }

    /// <summary>Above the centre in the template; an enemy's is mirrored to face down.</summary>
    public required SceneObject FrontPoint { get; init; }
    public required IReadOnlyList<WorldText> HpTexts { get; init; }

    /// <summary>Two units wide when full, with its pivot in the middle.</summary>
    public required SpriteRenderer HpBar { get; init; }
    public required Sprite EnemyHpBarSprite { get; init; }
    public required WorldText NameText { get; init; }
    public required WorldText NameTextShadow { get; init; }
    public required WorldText LevelText { get; init; }
    public required WorldText LevelTextShadow { get; init; }
    public required SpriteRenderer Icon { get; init; }
    public required SpriteRenderer FrameRenderer { get; init; }

    public int UnitId { get; private set; }

    /// <summary>The slot in the team's row.</summary>
    public Vector3 RawBasePosition { get; set; }

    /// <summary>Where the unit rests. It follows the slot smoothly.</summary>
    public Vector3 BasePosition { get; set; }

    /// <summary>While set, the attack moves the unit.</summary>
    public bool IsAttacking { get; set; }
    public Vector3 CenterPosition => CenterPoint.Position;
    public Vector3 FrontPosition => FrontPoint.Position;

    public void Spawn(float spawnDuration, CombatSpawnUnitDto info, Action onClicked)
    {
        (_onClicked, UnitId, _spawnTime) = (onClicked, info.UnitId, spawnDuration);
        Icon.Sprite = App.Resources.LoadSprite($"CombatIcons/{info.Icon}");
        FrameRenderer.Sprite = App.Resources.LoadSprite($"Frames/{info.Frame}");
        Play(SpawnState, spawnDuration);
        Services.Audio.PostEventArgs(
            AudioEvents.CombatCharacterSpawn,
            new CombatCharacterSpawnAudioEventArgs(info.Icon)
        );

        if (info.Team == Teams.Enemies)
        {
            FrontPoint.LocalPosition *= new Vector3(1, -1, 1);
            HpBar.Sprite = EnemyHpBarSprite;
        }
        NameText.Text = NameTextShadow.Text = info.Name?.Replace(' ', '\n') ?? "";
        LevelText.Text = LevelTextShadow.Text = $"{info.Level}";
        _startHpBarScale = HpBar.Owner.LocalScale;
        UpdateHpText(info.Hp, info.Attributes?.Health ?? 0);
    }

    public void ApplyStats(CombatUnitStatsDto stats)
    {
        UpdateHpText(stats.Hp, stats.MaxHp);
        if (!stats.IsDamageTaken)
            return;

        StartRoutine(HitMaterial());
        Play(HitState, _spawnTime);
    }

    public void Kill(float deathDuration)
    {
        if (_hasPlayedSoftKill)
            return;

        Play(KillState, deathDuration);
        Services.Audio.PostEvent(Sounds.CombatDeath, Owner, DeathSoundDelay);
    }

    /// <summary>Leaves the stage without dying.</summary>
    public void SoftKill(float deathDuration)
    {
        if (_hasPlayedSoftKill)
            return;

        _hasPlayedSoftKill = true;
        Animator.Enabled = false;
        StartRoutine(Shrink(deathDuration));
        Owner.Destroy(deathDuration);
    }

    /// <summary>Places a copy of a template where the unit stands.</summary>
    public void TriggerEffect(string id) => App.Resources.LoadTemplate(id)?.Instantiate(Owner.Position, Owner.Parent);

    void IPressHandler.OnPointerDown(PointerEvent pointer) => _onClicked?.Invoke();

    void IPressHandler.OnPointerUp(PointerEvent pointer) { }

    protected override void OnUpdate()
    {
        BasePosition = Approach(BasePosition, RawBasePosition, MoveRawToBaseSpeed);
        if (!IsAttacking)
            Owner.Position = Approach(Owner.Position, BasePosition, MoveToBaseSpeed);
    }

    private Vector3 Approach(Vector3 from, Vector3 to, float speed) =>
        Vector3.DistanceSquared(from, to) < RestTolerance * RestTolerance
            ? to
            : Vector3.Lerp(from, to, Maths.Clamp01(speed * Clock.Delta));

    private void UpdateHpText(int hp, int maxHp)
    {
        foreach (var text in HpTexts)
            text.Text = $"{hp}/{maxHp}";

        var ratio = Shares.Of(hp, maxHp);
        HpBar.Owner.LocalScale = _startHpBarScale with { X = _startHpBarScale.X * ratio };
        HpBar.Owner.LocalPosition = new Vector3(ratio - 1, 0, 0);
    }

    private void Play(string state, float duration)
    {
        Animator.Play(state);
        AdjustAnimatorSpeed(duration);
        StartRoutine(ResetSpeed(duration));
    }

    private void AdjustAnimatorSpeed(float duration)
    {
        if (Animator.State() is { } state)
            Animator.Speed = duration > 0 ? state.Length / duration : 1;
        else
            Log.Error($"Animator is missing clip info: {Owner.Name}");
    }

    private IEnumerator<Wait> ResetSpeed(float delay)
    {
        yield return Wait.Seconds(delay);
        Animator.Speed = 1;
    }

    private IEnumerator<Wait> HitMaterial()
    {
        yield return Wait.Seconds(HitTintDelay);
        FrameRenderer.Material?.Set(MaterialKeys.Tint, HitTint);
        yield return Wait.Seconds(HitTintSeconds);
        FrameRenderer.Material?.Set(MaterialKeys.Tint, Colour.Grey);
    }

    private IEnumerator<Wait> Shrink(float duration) =>
        Timed.Over(duration, t => Owner.LocalScale = new Vector3(MathF.Max(1 - t, 0)));
}
