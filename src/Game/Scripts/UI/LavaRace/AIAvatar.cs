using Game.Pooling;

namespace UI;

/// <summary>One of the simulated racers who stand for the whole field.</summary>
public sealed class AIAvatar : AvatarView
{
    public void SetUp(LavaRaceAIData racer)
    {
        Node.LocalScale = Vector2.One;
        ShowItems(racer.avatarId, racer.frameAvatarId);
    }

    /// <summary>
    /// Shows the race's representatives anew, one on each spot of the holder in order, as many as there are spots, and lists
    /// their views in <paramref name="views"/>.
    /// </summary>
    public static void ShowRepresentatives(PoolHandler pool, Node holder, List<AIAvatar> views)
    {
        pool.Clear();
        views.Clear();
        var racers = SavePackage.Current.lavaRaceData.representativeAiDatas ?? [];
        var spots = holder.Children.ToList();
        for (int i = 0; i < spots.Count && i < racers.Count; i++)
        {
            var view = pool.Show<AIAvatar>();
            view.SetUp(racers[i]);
            view.Node.LocalPosition = spots[i].LocalPosition;
            views.Add(view);
        }
    }
}
