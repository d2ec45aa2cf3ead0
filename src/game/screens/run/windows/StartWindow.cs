using Tarvo.Engine.Toolkit;
using Tarvo.UI.Bindings;
using Tarvo.Utils;
using TarvoGame.Common.View;
using TarvoGame.Common.View.Input;

namespace TarvoGame.Core.UI;

/// <summary>
/// Asks for a touch to start, and offers the x3 multiplier to a player who can afford it. Whoever opens it reads
/// <see cref="Result"/> and closes it.
/// </summary>
public sealed class StartWindow : SimpleOpenUIWindow<StartWindow>
{
    [Authored] internal float _buySmoothTime = 0.5f;
    [Authored] internal UiRect _buyX3Transform = null!;

    /// <summary>Takes the x3 offer off the screen.</summary>
    [Authored] internal Vector2 _buyX3PositionOffset;

    /// <summary>A second offer, which is moved off the screen and stays there.</summary>
    [Authored] internal UiRect? _secondOfferTransform;

    [Authored] internal Vector2 _secondOfferPositionOffset;

    private readonly OneAtATime _buying = new();
    private Vector2 _buyX3PositionOn;
    private float _buyX3Away = 1f;
    private float _buyX3Velocity;
    private CoreGameControls _coreGameControls = null!;

    /// <summary>What the player chose.</summary>
    public enum EResult { Start, GoToBase }

    public EResult? Result { get; private set; }

    [Bindable] public bool ReadyForStart => Match.State > Match.EState.Intro;

    [Bindable] public int GetX3Price => Game.Info.BaseMetaInfo.X3Price;

    [Bindable] public int X3Seconds => (int)Game.Info.BaseMetaInfo.X3TimeSec;

    [Bindable] public bool IsX3Bought => Match.X3Buyed;

    private Match Match => HistoryData as Match ?? Game.GetService<Match>();

    /// <summary>Only to a player who would have coins left.</summary>
    public static bool IsX3OnOffer(Match match) =>
        !match.X3Buyed && match.Game.Profile.Cache.Resources.Soft > match.Game.Info.BaseMetaInfo.X3Price;

    [Callable]
    public void GoToBase() => Result = EResult.GoToBase;

    [Callable]
    public void OpenSettings() => Manager.UI().SettingsWindow.Open();

    [Callable]
    public void BuyX3() => _buying.Start(async () =>
    {
        await Match.BuyBeX3();
        RebindAll();
    });

    protected internal override bool TryGoBack() => false;

    protected override void OnCreate()
    {
        _buyX3PositionOn = _buyX3Transform.AnchorOffset;
        _buyX3Transform.AnchorOffset += _buyX3PositionOffset;
        _secondOfferTransform?.AnchorOffset += _secondOfferPositionOffset;

        _coreGameControls = new CoreGameControls();
        _coreGameControls.UI.Touch.Began += _ => OnTouch();
    }

    protected override void OnUpdate()
    {
        if (ReadyForStart && Keyboard.WasPressed(Key.Return))
            ChooseStart();

        var isOnOffer = ReadyForStart && IsX3OnOffer(Match);
        _buyX3Away = Maths.SmoothDamp(_buyX3Away, isOnOffer ? 0f : 1f, ref _buyX3Velocity, _buySmoothTime, Clock.DeltaTime);
        _buyX3Transform.AnchorOffset = _buyX3PositionOn + (_buyX3PositionOffset * _buyX3Away);
    }

    protected override void OnDestroy() => _coreGameControls.Dispose();

    protected override void Show(bool fromHistory)
    {
        base.Show(fromHistory);
        Result = null;
        MakeBindReadyAndRebindAll();
        WaitForMatch().Forget(Debug.LogException);
    }

    protected override void Hide(bool toHistory)
    {
        base.Hide(toHistory);
        _coreGameControls.UI.Touch.Disable();
    }

    // A button acts on the release, so the press that begins its click must not have started the run already.
    private void OnTouch()
    {
        if (Canvases.HitAt(Pointer.Position)?.GetInParents<Control>() is null)
            ChooseStart();
    }

    // A run that began before the payment had gone through would go without what was paid for.
    private void ChooseStart()
    {
        if (!_buying.IsBusy)
            Result = EResult.Start;
    }

    private async Task WaitForMatch()
    {
        await Frame.Until(() => !IsActiveAndEnabled || ReadyForStart);
        if (!IsActiveAndEnabled)
            return;

        _coreGameControls.UI.Touch.Enable();
        RebindProperty(nameof(ReadyForStart));
    }
}
