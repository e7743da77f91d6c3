/// <summary>Lists short messages that slide in and fade out: the damage multipliers of the player's attacks.</summary>
public class BattleMessageBox : Component
{
    /// <summary>The template of a line; its parent holds the list.</summary>
    public BattleMessage? messageTemplate;

    public Image? textBgImage;

    /// <summary>The most lines shown at once.</summary>
    public int maxLogTextCount = 5;

    /// <summary>Seconds within which a message is not repeated, unless it names an interval of its own.</summary>
    public int logTextDefaultAntiSpamInterval = 10;

    /// <summary>Seconds that a line stays before it fades.</summary>
    public int logTextWaitDuration = 5;

    public int logTextFadeDuration = 1;

    public readonly List<BattleMessage> inactiveMsgList = [];

    /// <summary>The lines shown, oldest first.</summary>
    public readonly List<BattleMessage> activeMsgList = [];

    private readonly Dictionary<string, BattleMessageData> messageData = [];
    private readonly CompositeDisposable disposables = [];

    /// <summary>Shows a message, unless one with its id was shown too recently. A message without an id is never held back.</summary>
    public void ShowMessage(
        string msg, string? id = null, int antiSpamInterval = 0, BattleMessageButtonType buttonType = BattleMessageButtonType.None)
    {
        id = string.IsNullOrEmpty(id) ? msg + Guid.NewGuid() : id;
        if (messageData.TryGetValue(id, out var shown) && Time.Now - shown.time < shown.antiSpamInterval)
        {
            return;
        }

        var interval = antiSpamInterval > 0 ? antiSpamInterval : logTextDefaultAntiSpamInterval;
        Show(new BattleMessageData(id, msg, (float)Time.Now, interval, buttonType));
    }

    public void TestShowMessage() => ShowMessage("MessageMessageMessageMessageMessageMessage");

    public void RemoveMessage(BattleMessage line)
    {
        line.SceneObject.SetActive(false);
        if (activeMsgList.Remove(line))
        {
            messageData.Remove(line.data!.id);
            inactiveMsgList.Add(line);
        }
    }

    /// <summary>Forgets what has been shown; the lines on show stay.</summary>
    public void ClearMessage()
    {
        messageData.Clear();
        inactiveMsgList.ForEach(line => line.text?.Value = "");
    }

    protected override void OnCreate()
    {
        textBgImage?.Color = textBgImage.Color.WithAlpha(0);
        for (var i = 0; messageTemplate.IsAlive() && i < maxLogTextCount; i++)
        {
            // Activating a line once lets it note its graphics and its place.
            var line = messageTemplate.Instantiate(messageTemplate.Transform.Parent);
            line.SceneObject.SetActive(true);
            line.SceneObject.SetActive(false);
            inactiveMsgList.Add(line);
        }
    }

    protected override void OnStart()
    {
        // The stage may have been set up, and the player's view registered, earlier in this frame.
        var views = PerformerManager.Instance.PerformerInStage;
        views.ObserveAdd().Select(added => KeyValuePair.Create(added.Key, added.Value)).StartWith(views.ToArray())
            .Where(entry => entry.Key.isPlayer)
            .Subscribe(entry => ListenTo(entry.Value))
            .AddTo(this);
    }

    protected override void OnDestroy() => disposables.Dispose();

    private void ListenTo(GameboardEntityPerformer view)
    {
        disposables.Clear();
        view.OnDamageMultipler.Subscribe(multiplier => ShowMessage(multiplier.name)).AddTo(disposables);
    }

    private void Show(BattleMessageData message)
    {
        if (inactiveMsgList.Count == 0 && activeMsgList is [var oldest, ..])
        {
            RemoveMessage(oldest);
        }

        if (inactiveMsgList is not [var line, ..])
        {
            return;
        }

        line.SetData(message);
        messageData[message.id] = message;
        inactiveMsgList.RemoveAt(0);
        activeMsgList.Add(line);
        line.SceneObject.SetActive(true);
        line.Transform.SiblingIndex = line.Transform.Parent!.ChildCount - 1;
        line.Appear();
        RemoveWhenFaded(line).Forget();
    }

    private async Task RemoveWhenFaded(BattleMessage line)
    {
        await line.FadeOutCountdown(logTextWaitDuration, logTextFadeDuration, targetAlpha: 0);
        RemoveMessage(line);
    }

    /// <summary>A message, and the running time in seconds at which it was shown.</summary>
    public record BattleMessageData(string id, string msg, float time, int antiSpamInterval, BattleMessageButtonType buttonType);
}
