namespace UI;

/// <summary>One of the simulated racers who stand for the whole field.</summary>
public sealed class AIAvatar : AvatarView
{
    public void SetUp(LavaRaceAIData racer)
    {
        Node.LocalScale = Vector2.One;
        ShowItems(racer.avatarId, racer.frameAvatarId);
    }
}
