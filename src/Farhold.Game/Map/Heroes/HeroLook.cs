namespace Farhold.Game.Map.Heroes;

/// <summary>What every hero's marker is made of.</summary>
public sealed class HeroLook
{
    public required SceneObject Root { get; init; }
    public required Label Name { get; init; }
    public required Label Level { get; init; }
    public required Image Icon { get; init; }
    public required ChatBubble ChatBubble { get; init; }

    /// <summary>Shown around the portrait while the hero is not on foot.</summary>
    public required Image TravelFrameObject { get; init; }

    public required Sprite BoatSprite { get; init; }
    public required Sprite FlightSprite { get; init; }
    public required Sprite BusySprite { get; init; }

    /// <summary>The frame sweeps over the name's usual place as it turns, so the name has a second one.</summary>
    public required (float Afoot, float Travelling) NameHeight { get; init; }

    public void ShowTravelFrame(bool isShown)
    {
        if (TravelFrameObject.Owner.Active == isShown)
            return;

        TravelFrameObject.Owner.Active = isShown;
        Name.Rect.AnchoredPosition = new Vector2(0, isShown ? NameHeight.Travelling : NameHeight.Afoot);
    }

    public void SetTravelFrame(Sprite sprite, float rotation)
    {
        TravelFrameObject.Sprite = sprite;
        TravelFrameObject.UseNativeSize();
        TravelFrameObject.Owner.LocalRotation = rotation;
    }
}
