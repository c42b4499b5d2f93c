namespace Orvanta.Sandbox;

/// <summary>
/// The notification centre: a schedule that is kept between runs, and a sheet for each notification that is due.
/// </summary>
public sealed class SandboxNotifications(SandboxContext sandbox) : INotificationCenter
{
    private const string Service = "notifications";

    private static readonly Phrase OpenCaption = new("Open", "Öffnen", "Abrir", "Відкрити");
    private static readonly Phrase DismissCaption = new("Dismiss", "Verwerfen", "Descartar", "Закрити");

    private readonly StateFile<Records> file = sandbox.State<Records>(Service);
    private readonly Queue<NotificationIntent> tray = [];
    private NotificationIntent? opening;

    public event Action<NotificationIntent>? Received;

    private List<NotificationIntent> Scheduled => file.Value.Scheduled;

    public void Initialize()
    {
        if (sandbox.ResponderFor(Service).Mood is ServiceMood.Fail or ServiceMood.Silent)
            return;
        // What fell due while the game was closed has been delivered already: it is not announced, and too late to cancel.
        while (FindDue() is { } missed)
            MoveToTray(missed);
        new Entity("Notifications").KeepAcrossScenes().Add(new Watch(this));
    }

    public void RegisterChannel(NotificationChannel channel) => sandbox.Events.Write(Service, "channel", channel);

    public int Schedule(Notification notification)
    {
        var intent = new NotificationIntent(++file.Value.LastId, notification);
        Scheduled.Add(intent);
        file.Save();
        sandbox.Events.Write(Service, "scheduled", intent);
        return intent.Id;
    }

    public void Cancel(int id) => Cancel(intent => intent.Id == id);

    public void CancelAll() => Cancel(_ => true);

    public NotificationIntent? TakeOpeningNotification()
    {
        var taken = opening;
        opening = null;
        return taken;
    }

    private void Cancel(Predicate<NotificationIntent> which)
    {
        if (Scheduled.RemoveAll(which) > 0)
            file.Save();
    }

    private NotificationIntent? FindDue() => Scheduled.Find(static intent => intent.Notification.FireTime <= WallClock.Now);

    /// <summary>A repeat of a message that is still waiting is folded into it.</summary>
    private void MoveToTray(NotificationIntent intent)
    {
        Cancel(intent.Id);
        if (!tray.Any(waiting => waiting.Notification.Text == intent.Notification.Text))
            tray.Enqueue(intent);
    }

    private void Deliver()
    {
        if (FindDue() is { } due)
        {
            MoveToTray(due);
            Received?.Invoke(due);
        }
        // Time is held while a dialog of the system is up, an earlier notification included.
        if (!Time.IsHeld && tray.TryPeek(out var next))
            Present(next.Notification);
    }

    private void Present(Notification notification)
    {
        // The sheet comes unasked and takes the player's one button away, so the traffic has to wait for it.
        Time.IsHeld = true;
        var sheet = Sheet.Open(notification.Title, "NotificationSheet");
        sheet.Card.Dock(Anchor.Top, 0, 80);
        sheet.AddText(notification.Text);
        sheet.AddButton(OpenCaption, Open, primary: true, "OpenNotification");
        sheet.AddButton(DismissCaption, Dismiss, name: "DismissNotification");
    }

    private void Dismiss()
    {
        tray.Dequeue();
        Time.IsHeld = false;
    }

    // On a phone the player comes back into the game from the tray, which is when the game looks for the notification.
    private void Open()
    {
        opening = tray.Peek();
        Dismiss();
        GameLoop.SetFocused(false);
        GameLoop.SetFocused(true);
    }

    private sealed class Records
    {
        public int LastId { get; set; }

        public List<NotificationIntent> Scheduled { get; set; } = [];
    }

    private sealed class Watch(SandboxNotifications centre) : Component
    {
        protected override void OnUpdate() => centre.Deliver();
    }
}
