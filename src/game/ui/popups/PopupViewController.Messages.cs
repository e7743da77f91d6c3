// Messages and confirmations, which share one page.
public partial class PopupViewController
{
    /// <summary>
    /// Positions on the message page: three of its switches, three of its texts, and the button
    /// that means yes. Each group counts from 0 on its own, so the values must follow the order in
    /// which the page holds its parts.
    /// </summary>
    private const int LookSwitch = 0;
    private const int ConfirmationCancelSwitch = 1;
    private const int MessageCancelSwitch = 2;
    private const int MessageText = 0;
    private const int NegativeText = 1;
    private const int PositiveText = 2;
    private const int ConfirmButton = 0;

    /// <summary>The subscriptions of the request on screen. A new request ends them, so that one click answers one request.</summary>
    private readonly CompositeDisposable request = [];

    /// <summary>
    /// The flag is static and so can outlive a scene; the registered callback turns it off on a
    /// reset.
    /// </summary>
    static PopupViewController() => StaticState.OnReset(() => ToastMessageMode = false);

    /// <summary>
    /// The number is passed on as the option of the look switch, so each value must stay the
    /// position of its look.
    /// </summary>
    public enum MsgPopupType
    {
        Info = 0,
        Message = 1,
        Caution = 2,
        Confirmation = 3,
    }

    /// <summary>While set, <see cref="ShowMessage"/> shows nothing.</summary>
    public static bool ToastMessageMode { get; set; }

    private ViewPanel MessagePanel => view.MsgPopupPanel;

    /// <summary>Shows a message, unless one is showing already. The close button dismisses it without an answer.</summary>
    public void ShowMsgPopup(
        MsgPopupType type, string messageKey, Action<bool>? onConfirm = null, bool showCancel = false, bool hideLast = true)
    {
        // A message that finds the page in use is dropped: its callback is not called, and the
        // awaiting form gives false once the page hides.
        if (MessagePanel.IsShowing)
            return;

        MessagePanel.SetSwitch((int)type, LookSwitch);
        // Confirmations use this page too, so a cancel button that one of them left on is switched
        // off here.
        MessagePanel.SetSwitch(false, ConfirmationCancelSwitch);
        MessagePanel.SetSwitch(showCancel, MessageCancelSwitch);
        MessagePanel.SetText(messageKey, MessageText);
        Ask(onConfirm, canDismiss: true, hideLast);
    }

    /// <summary>Ends when the message page has hidden, with whether this message was confirmed.</summary>
    public Task<bool> ShowMsgPopupAsync(MsgPopupType tpye, string messageKey, bool showCancel = false, bool hideLast = true) =>
        WaitForAnswer(onConfirm => ShowMsgPopup(tpye, messageKey, onConfirm, showCancel, hideLast));

    /// <summary>Asks a question, in place of any message or question that is showing.</summary>
    public void ShowConfirmationPopup(
        string messageKey, string positiveKey, string negativeKey, bool canCanel, Action<bool>? onConfirm = null, bool hideLast = true)
    {
        FillConfirmation(messageKey, positiveKey, negativeKey, canCanel);
        Ask(onConfirm, canCanel, hideLast);
    }

    /// <summary>
    /// Ends when the page has hidden. The result is also false when the question was dismissed or
    /// another request took its place, since its callback then does not run.
    /// </summary>
    public Task<bool> ShowConfirmationPopupAsync(
        string messageKey, string positiveKey, string negativeKey, bool canCanel, bool hideLast = true) =>
        WaitForAnswer(onConfirm => ShowConfirmationPopup(messageKey, positiveKey, negativeKey, canCanel, onConfirm, hideLast));

    public void ShowConfirmationQuitAppPopup()
    {
        FillConfirmation("msg_confirm_quit_app", "btn_confirm", "btn_cancel", canCancel: true);
        request.Clear();
        // The click handler is held twice: the next request ends it through request, and the hide
        // below ends it through disposables, whose Remove also disposes it. Otherwise the handler
        // of a closed question would still react to a later click on this page.
        var answer = MessagePanel.OnClickButtonAsObservable().Take(1).Subscribe(AnswerQuit).AddTo(disposables).AddTo(request);

        // The hide of a message that was closed in this same frame starts only now, and is not this question's.
        MessagePanel.ViewTweenSubject
            .Where(step => step == ViewPanel.ViewTweenEventEnum.OnTweenHideStart && !MessagePanel.IsShowing)
            .Subscribe(_ => disposables.Remove(answer))
            .AddTo(request);
        GoTo(PopupView.MSG_POPUP, hideLast: true);
    }

    public void ShowMessage(string message, Action<bool>? onConfirm = null, bool showCancel = false)
    {
        // In toast mode the callback is dropped along with the message.
        if (!ToastMessageMode)
            ShowMsgPopup(MsgPopupType.Caution, message, onConfirm, showCancel, hideLast: false);
    }

    public void ShowNotEnoughCurrencyMsgPopup(string currencyKey, string? extraMsg = null, Action<bool>? onConfirm = null)
    {
        var text = LocalizationManager.Localize("not_enough_currency_msg", currencyKey);
        if (!string.IsNullOrEmpty(extraMsg))
            text += "\n" + LocalizationManager.Localize(extraMsg);
        ShowMessage(text, onConfirm, showCancel: true);
    }

    public void ShowNotEnoughOrigamiPointMsgPopup(string animalId) =>
        ShowMessage(LocalizationManager.Localize("not_enough_origami_gacha_msg", animalId), showCancel: true);

    private void FillConfirmation(string messageKey, string positiveKey, string negativeKey, bool canCancel)
    {
        MessagePanel.SetSwitch((int)MsgPopupType.Confirmation, LookSwitch);
        MessagePanel.SetText(messageKey, MessageText);
        MessagePanel.SetText(negativeKey, NegativeText);
        MessagePanel.SetText(positiveKey, PositiveText);
        MessagePanel.SetSwitch(canCancel, ConfirmationCancelSwitch);
    }

    private void Ask(Action<bool>? onConfirm, bool canDismiss, bool hideLast)
    {
        request.Clear();
        request.Add(MessagePanel.OnClickButtonAsObservable().Subscribe(button =>
        {
            // The order matters. Ending the request first makes a second click during the hide do
            // nothing, and going back before the callback lets the callback open another popup,
            // which GoBack would otherwise close.
            request.Clear();
            GoBack();
            onConfirm?.Invoke(button == ConfirmButton);
        }));
        // Closing only ends the request, so onConfirm is not called, not even with false.
        if (canDismiss)
            request.Add(MessagePanel.OnClickCloseButtonAsObservable().Subscribe(_ => request.Clear()));
        GoTo(PopupView.MSG_POPUP, hideLast);
    }

    private async Task<bool> WaitForAnswer(Action<Action<bool>> show)
    {
        var confirmed = false;
        // The callback writes to the captured local, which stays false unless button 0 is clicked.
        show(answer => confirmed = answer);
        await WaitUntilHidden(MessagePanel);
        return confirmed;
    }

    /// <summary>
    /// Both buttons close the question; button 0 asks the application to quit first.
    /// </summary>
    private void AnswerQuit(int button)
    {
        if (button == ConfirmButton)
            Application.Quit();
        GoBack();
    }
}
