namespace Vexmoor.Tools.Campaigns;

/// <summary>One side of the campaign player's play, with what all of them look at.</summary>
internal abstract class Habit(Journey game)
{
    /// <summary>The longest frame that leaves the fights' timers true to a few percent.</summary>
    protected const float Frame = 0.1f;

    protected Journey Game => game;

    protected static ZhuangBeiPool Gear => ZhuangBeiPool.Instens;
    protected static ChongWuPool Pets => ChongWuPool.Instens;
    protected static MoShiKuManager Cave => MoShiKuManager.Instens;
    protected static IEnumerable<ChongWuClass> OwnedPets => Pets.suoYouChongWu.Where(pet => pet.jinJie > 0);

    /// <summary>Takes the time that a person would.</summary>
    protected void Linger(float seconds) => game.Step((int)MathF.Round(seconds / Frame), Frame);

    protected bool IsOpen(Landmark place) => game.Named(place.ToString()) is Button { Interactable: true };

    protected Journey Visit(Landmark place) => Open(game.Named(place.ToString()));

    protected Journey Open(Node control)
    {
        game.Click(control);
        Linger(1);
        return game;
    }

    /// <summary>Closes whatever lies over the scene, taking no reward for a review.</summary>
    protected void Dismiss()
    {
        while (Array.Find(["收下", "知道了", "残忍拒绝", "Close"], game.CanClick) is { } caption)
        {
            game.Click(caption);
            Linger(0.5f);
        }
    }
}
