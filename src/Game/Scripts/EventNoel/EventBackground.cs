namespace Game;

/// <summary>
/// The Christmas mode's wide background, one slot for each round, with a locked door and a key. A cleared round lights the key;
/// the won level sends it into the lock, the door slides open and the level's hidden toy pops out.
/// </summary>
public sealed class EventBackground : Component
{
    public required Image background;
    public int numSubLevel = 2;
    public required Image doorImg;

    /// <summary>Where the door slides to as it opens.</summary>
    public required Node closeImage;

    public required Image hiddenObjImg;
    public float objPopScale = 1.1f;
    public float objPopDuration = 0.4f;
    public float openDoorTime = 0.5f;

    /// <summary>The hidden toy of each Christmas level, from 0.</summary>
    public Sprite[] objSprites = [];

    public required ChristmasDungeonKey key;
    public required Node keyHole;
    public float keyMoveDuration = 0.5f;
    public Easing keyEaseMove = Ease.OutQuad;
    public float keyOpenDuration = 0.5f;
    public Easing keyEaseOpen = Ease.InBack;
    public float delayOpenDoor = 0.3f;
    public Feedback? openDoorFB;

    private const float Tolerance = 0.06f;

    private Vector2 _doorClosePos;

    public void SetActive(bool state) => Node.Active = state;

    public void SetAnchoredPosition(Vector2 position) => background.Node.LocalPosition = position;

    /// <summary>Closes the fraction <paramref name="lerpInterpolation"/> of the way in each fixed step; 1 is at once.</summary>
    public void SetBackground(int index, float lerpInterpolation)
    {
        var x = background.Node.Width / (2 * numSubLevel) * (numSubLevel - 2 * index - 1);
        Glide(background.Node.LocalPosition with { X = x }, Maths.Clamp01(lerpInterpolation)).Forget();
    }

    public void OpenDoor()
    {
        int level = Controller.Instance.CurrentLevelSession.CurrentLevel;
        if (level < objSprites.Length)
        {
            hiddenObjImg.Sprite = objSprites[level];
        }

        hiddenObjImg.Node.LocalScale = Vector2.One;
        doorImg.KillTweens();
        doorImg.Node.LocalPosition = _doorClosePos;
        Unlock().Forget();
    }

    public void PopObject()
    {
        hiddenObjImg.KillTweens();
        hiddenObjImg.TweenScale(objPopScale, objPopDuration);
    }

    protected override void OnCreate() => _doorClosePos = doorImg.Node.LocalPosition;

    protected override void OnEnable()
    {
        this.Listen<LevelSession>(EventKey.OnLevelCreated, _ => ResetLevel());
        this.Listen(EventKey.OnRoundFinish, () => key.SetLocked(false));
        this.Listen(EventKey.OnLevelSwitch, () =>
        {
            SetBackground(1, 0.1f);
            Log.Info("NEXT ROUND");
        });
        this.Listen<LevelSession, bool, ELoseReason>(EventKey.OnGameFinished, (_, isWin, _) =>
        {
            if (isWin)
            {
                OpenDoor();
            }
        });
    }

    private void ResetLevel()
    {
        key.Scale(1, 0, Ease.Linear);
        key.BackToOriginPosition();
        key.SetLocked(true);
        SetBackground(0, 1);
        doorImg.KillTweens();
        doorImg.Node.LocalPosition = _doorClosePos;
    }

    private async Job Unlock()
    {
        key.MoveToKeyHole(keyHole.LocalPosition, keyMoveDuration, keyEaseMove);
        await Wait.Seconds(keyMoveDuration, WhileAlive);
        openDoorFB?.Play();
        key.Scale(0, keyOpenDuration, keyEaseOpen);
        await Wait.Seconds(keyOpenDuration + delayOpenDoor, WhileAlive);
        await doorImg.TweenLocalPosition(closeImage.LocalPosition, openDoorTime);
        PopObject();
    }

    private async Job Glide(Vector2 target, float share)
    {
        while (Vector2.Distance(background.Node.LocalPosition, target) > Tolerance)
        {
            background.Node.LocalPosition = Vector2.Lerp(background.Node.LocalPosition, target, share);
            await Wait.FixedStep(WhileAlive);
        }
    }
}
