/*
 * Moves another player's marker along the path from its latest Refresh, and opens the inspect
 * popup on a click. Init sets the name and the class once; Refresh takes each later listing of the
 * hero and brings back a marker that Hide has put away. OnUpdate keeps aiming between refreshes,
 * but only Refresh decides whether Look.Root is shown.
 */
using Farhold.Game.Screens.Hero;

namespace Farhold.Game.Map.Heroes;

/// <summary>The marker of another player's hero. A click on it inspects that hero.</summary>
public sealed class MapSocialHeroView : HeroViewBase
{
    private HeroMapInfoDto? _hero;
    private SocialHeroType _socialHeroType;
    private bool _isBusy;

    public required Button Button { get; init; }

    public override Guid HeroId => _hero?.HeroId ?? Guid.Empty;

    public void Init(CoordinateTransformer coordinateTransformer, HeroMapInfoDto hero, SocialHeroType socialHeroType)
    {
        (CoordinateTransformer, _socialHeroType) = (coordinateTransformer, socialHeroType);
        Refresh(hero);
        Look.Name.Text = hero.HeroProfile?.Name;
        ShowClass(hero.HeroProfile?.HeroClass ?? default);
        Button.Clicked += Clicked;
        InitChatBubble();
    }

    public void Refresh(HeroMapInfoDto hero)
    {
        _hero = hero;
        Owner.Active = true;

        // A hero whose path has no parts is nowhere yet.
        Look.Root.Active = CalcMovement();
        // Jumps to the target instead of easing, since a marker that was hidden may have been left
        // far from it.
        if (Look.Root.Active)
            Owner.Position = MoveTarget;
        Look.Name.Colour = ColourOf(_socialHeroType);
        Look.Level.Text = $"{hero.HeroProfile?.Level}";
    }

    public void Hide() => Owner.Active = false;

    protected override void OnUpdate()
    {
        // The result is not needed here: when there is nothing to aim at, MoveTarget stays as it
        // was and the marker rests there.
        CalcMovement();
        EaseToTarget();
    }

    private static Colour ColourOf(SocialHeroType socialHeroType) =>
        socialHeroType switch
        {
            SocialHeroType.Zone => Colour.White,
            SocialHeroType.Guild => Colour.Rgb(0x00FF00),
            SocialHeroType.Party => Colour.Rgb(0x00C0FF),
            _ => throw new NotImplementedException($"{nameof(socialHeroType)} not implemented: {socialHeroType}"),
        };

    private bool CalcMovement() => AimAlong(_hero?.CurrentPath);

    private void Clicked()
    {
        if (Services.LocalView.ExplicitlyDisabled.Contains(ControlIds.OtherHeroes))
            return;

        Services.Operations.AddOperation(
            new Operation(Inspect, LayerName.All, 0, new(OperationMetadata.OperationSource.MapHero)),
            OperationQueueStrategy.None
        );
    }

    private async Task Inspect(CancellationToken ct)
    {
        // Checked when the operation runs, not at the click, so a second operation of this marker
        // does nothing while the first still awaits the popup.
        if (_isBusy || _hero is null)
            return;

        _isBusy = true;
        try
        {
            await InspectPopupFlow.Open(HeroId, ct);
        }
        finally
        {
            // Also reached on cancellation or an error; without it the marker would ignore later
            // clicks.
            _isBusy = false;
        }
    }
}
