namespace FHA;

/// <summary>An attempt to create a hero, and how it ended.</summary>
public sealed class HeroCreatedAnalyticsEvent : AnalyticsEventBase
{
    public HeroCreatedAnalyticsEvent(HeroClass heroClass, string? heroName, IResponse<CreateHeroResponse> response)
        : base("hero_created")
    {
        hero_class = $"{heroClass}";
        hero_name = heroName;
        AttachResponseStatus(response);
    }
}
