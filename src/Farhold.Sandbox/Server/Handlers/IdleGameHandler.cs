namespace Farhold.Sandbox.Server.Handlers;

/// <summary>Shows the hero's idle life, and reports on what the player missed of it.</summary>
internal sealed class IdleGameHandler : Handler<IdleGameView>
{
    [Request]
    public IdleGameHistoryDto GetHistory(Hero hero) => Realm.Idle.TakeHistory(hero);

    protected override void Project(Hero hero, IdleGameView view)
    {
        var stage = Realm.Idle.StageOf(hero);
        view.Type.Value = stage.Scene;
        view.CurrentEvents.AddRange(stage.Current.ToMessages());
        if (hero.Challenge is { } challenge)
        {
            var leader = Bestiary.Get(challenge.Foes[0].EnemyId);
            view.UpcomingEventData.Value = new(leader.Icon, leader.Frame, challenge.Wave, challenge.Type);
        }
    }
}
