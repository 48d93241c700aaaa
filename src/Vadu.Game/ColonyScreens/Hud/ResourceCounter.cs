using Vadu.Engine.Tweens;
using Vadu.Engine.UI;
using Vadu.Game.ColonyScreens.Widgets;
using Vadu.Game.Core.Wallet;
using Vadu.Services.Foundation;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Game.ColonyScreens.Hud;

/// <summary>One capsule of the resource bar. It follows the wallet unless it is frozen.</summary>
public abstract class ResourceCounter : Widget, IResourceBarLocker
{
    private const float IconSize = 128;
    private const float CompactIconSize = 96;
    private const float CompactBelowWidth = 2900;
    private const float CapsuleHeight = 112;
    private const float CountSeconds = 0.25f;

    private readonly Box _capsule;
    private readonly Row _content;
    private Widget? _endButton;
    private bool? _isCompact;
    private float _currentValue;
    private int? _amount;
    private int _cap;
    private int _written;

    /// <param name="width">In a window that is wide enough; in a narrow one all counters shrink alike.</param>
    protected ResourceCounter(EResourceType type, float width)
    {
        resourceType = type;
        IconTransform = new LeadingIcon(type.IconAddress()).Pin(Anchor.Left, -4);
        Bar = new ProgressBar(type.Tint()) { TrackColor = Theme.Slate.Lighten(0.12f) }.Tall(20).AtLeast(48);
        var tooltip = new ResourceTooltip(type);
        _content = Ui.Row(Ui.Lines(AmountText, Bar).Centered().Grow()).Spaced(12);

        _capsule = new Box(Theme.Ink, Corners.Pill, _content) { Shadow = (Theme.Shadow, 6) }.Tall(CapsuleHeight);
        Weight = width;
        AddRange(Ui.Clickable(Ui.Stack(_capsule, IconTransform), tooltip.Open), tooltip);
    }

    public EResourceType resourceType { get; }

    public LeadingIcon IconTransform { get; }

    public Label AmountText { get; } = Ui.Text(Theme.Heading with { Color = Color.White });

    public ProgressBar Bar { get; }

    public bool locked { get; private set; }

    /// <summary>The amount at which the steps of a frozen counter end.</summary>
    public float LockedValueToReach { get; set; }

    /// <summary>Free, with its count run out at what the wallet holds and can hold.</summary>
    public bool IsCurrent => !locked && _written == _amount &&
        (_amount, _cap) == (Wallet.GetAmount(resourceType), Wallet.GetCap(resourceType));

    protected CurrencyManager Wallet { get; } = ServiceLocator.Require<CurrencyManager>();

    public void Refresh()
    {
        if (locked)
            return;

        var amount = Wallet.GetAmount(resourceType);
        if (amount > _amount)
            ShowGain();
        Show(amount);
    }

    public void LockResource(float valueToReach) => (locked, _currentValue) = (true, valueToReach);

    /// <summary>Freezes the counter at an amount that it shows from now on, until it is stepped or released.</summary>
    public void HoldAt(int shown)
    {
        LockResource(shown);
        Show(shown);
    }

    public void PartialUnlockResource(float increasingFactor, float newCap)
    {
        // Another effect may have released the counter, which then already shows the whole gain.
        if (locked)
        {
            _currentValue = Math.Min(_currentValue + increasingFactor, Math.Max(LockedValueToReach, newCap));
            Show((int)_currentValue);
        }

        ShowGain();
    }

    public void UnlockResource()
    {
        (locked, LockedValueToReach) = (false, 0);
        Refresh();
    }

    protected override void OnCreate()
    {
        FitWindow();
        Refresh();
    }

    protected override void OnUpdate() => FitWindow();

    protected void AddAtEnd(Widget button) => _endButton = _content.Add(button.Inset(top: 8));

    protected abstract string Describe(int amount, int cap);

    protected virtual void ShowGain()
    {
        IconTransform.Swell(0.35f, 0.5f, swings: 2, realTime: true);
    }

    protected virtual void Show(int amount)
    {
        var cap = Wallet.GetCap(resourceType);
        if ((amount, cap) == (_amount, _cap))
            return;

        var (from, countsUp) = (_written, amount > _amount);
        (_amount, _cap) = (amount, cap);
        Bar.FillTo(cap > 0 ? (float)amount / cap : Math.Sign(amount), CountSeconds);
        AmountText.KillTweens();
        if (countsUp)
            AmountText.Animate(0, 1, CountSeconds, t => Write(from + (int)((amount - from) * (double)t))).RealTime();
        else
            Write(amount);
    }

    // In a narrow window the pictures give up room, so that the amounts stay readable.
    private void FitWindow()
    {
        var isCompact = Screen.Width < CompactBelowWidth;
        if (isCompact == _isCompact)
            return;

        _isCompact = isCompact;
        var (icon, button, end) = isCompact ? (CompactIconSize, 68, 20) : (IconSize, 88, 28);
        IconTransform.Sized(icon);
        _endButton?.Sized(button);
        _capsule.Inset(left: icon / 4).Pad(new Insets(icon * 0.75f - 2, _endButton is null ? end : 12, 0, 8));
    }

    private void Write(int amount)
    {
        var cap = _cap;
        _written = amount;
        AmountText.Compose(() => Describe(amount, cap));
    }
}
