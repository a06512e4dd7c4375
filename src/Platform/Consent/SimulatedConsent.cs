/*
 * Acts as both the consent service and its form, with one saved state behind the two. Update
 * records whether consent is needed, LoadForm hands back this same object, and Show asks in a
 * dialog and passes an answer on to Answer, which saves it before raising Answered. Status and
 * IsGranted are worked out from that state at each read.
 */
namespace Platform;

/// <summary>A consent form in a dialog. Consent is needed only where the request pretends to be in Europe.</summary>
public sealed class SimulatedConsent : IConsent, IConsentForm
{
    private readonly ServiceLink link;
    private readonly StateFile<State> file = new("consent.json", () => new State());

    internal SimulatedConsent(ServiceLink link) => this.link = link;

    public event Action<bool>? Answered;

    /// <summary>
    /// An answer outranks the need for one, so a refusal also reads as Obtained, and a later Update
    /// does not undo it.
    /// </summary>
    public ConsentStatus Status => file.Value switch
    {
        { Granted: not null } => ConsentStatus.Obtained,
        { IsNeeded: true } => ConsentStatus.Required,
        { IsNeeded: false } => ConsentStatus.NotRequired,
        _ => ConsentStatus.Unknown,
    };

    public bool IsGranted => file.Value.Granted ?? Status == ConsentStatus.NotRequired;

    public bool IsFormAvailable => file.Value.IsNeeded == true;

    public async Job Update(ConsentRequest request)
    {
        await link.Reach();
        file.Value.IsNeeded = request.DebugInEea;
        file.Save();
    }

    public async Job<IConsentForm> LoadForm()
    {
        await link.Reach();
        return this;
    }

    /// <summary>Records an answer as the form would.</summary>
    public void Answer(bool granted)
    {
        file.Value.Granted = granted;
        file.Save();
        Answered?.Invoke(granted);
    }

    async Job IConsentForm.Show()
    {
        // A dismissal gives null, which fails the pattern: nothing is saved and Answered is not
        // raised.
        if (await Overlay.Ask<bool?>((views, answer) => views.ConsentForm(answer)) is { } granted)
        {
            Answer(granted);
        }
    }

    private sealed class State
    {
        public bool? IsNeeded { get; set; }
        public bool? Granted { get; set; }
    }
}
