namespace Game;

/// <summary>The overlay that covers start-up. It outlives the loading scene and removes itself once it has closed.</summary>
public sealed class LoadingScreen : Component
{
    public const string Key = "LoadingScreen";

    private const string LOADING = "Loading ";
    private const string PERCENTAGE = "%";

    private static readonly PerHost<LoadingScreen?> instance = new();

    public required Image progressBar;
    public required Label progressText;

    /// <summary>Its state "Close" must end by calling <see cref="Deactive"/>.</summary>
    public required Animator animator;

    /// <summary>Shown only when start-up fails.</summary>
    public required Node failureNotice;
    public required Label failureText;

    public static LoadingScreen? Instance => instance.Value;

    public static async Job<LoadingScreen> Create() => (await Assets.InstantiateAsync(Key)).Get<LoadingScreen>();

    public void Show() => Node.Active = true;

    public void Hide() => animator.SetTrigger("Close");

    public void SetProgress(float progress)
    {
        progressBar.Fill = progress;
        progressText.Text = $"{LOADING}{(int)MathF.Round(progress * 100, MidpointRounding.ToEven)}{PERCENTAGE}";
    }

    /// <summary>Tells the player why the game goes no further.</summary>
    public void ShowFailure(string reason)
    {
        failureText.Text = reason;
        failureNotice.Active = true;
    }

    public void Deactive()
    {
        instance.Value = null;
        Node.Active = false;
        Node.Destroy();
    }

    protected override void OnStart()
    {
        instance.Value = this;
        Node.SurvivesSceneLoad = true;
        SetProgress(0);
    }
}
