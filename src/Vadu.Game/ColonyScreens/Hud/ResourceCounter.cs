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
    private const float CapsuleHeight = 112;

    private readonly Row _content;
    private readonly ResourceTooltip _tooltip;
    private float _currentValue;
    private int? _amount;

    protected ResourceCounter(EResourceType type, float width)
    {
        resourceType = type;
        IconTransform = Ui.Icon(type.IconAddress(), IconSize).Pin(Anchor.Left, -4);
        Bar = new ProgressBar(type.Tint()) { TrackColor = Theme.Slate.Lighten(0.12f) }.Tall(20).AtLeast(48);
        _tooltip = new ResourceTooltip(type);
        _content = Ui.Row(Ui.Lines(AmountText, Bar).Centered().Grow()).Spaced(12);

        var capsule = new Box(Theme.Smoke, Corners.Pill, _content) { Shadow = (Theme.Shadow, 6) }
            .Tall(CapsuleHeight).Inset(left: 32).Pad(new Insets(IconSize - 28, 32, 0, 8));
        Capsule = capsule;
        this.Grow(width).AtMost(width);
        AddRange(Ui.Clickable(Ui.Stack(capsule, IconTransform), _tooltip.Open), _tooltip);
    }

    public EResourceType resourceType { get; }

    public Widget IconTransform { get; }

    public Label AmountText { get; } = Ui.Text(Theme.Heading with { Color = Color.White });

    public ProgressBar Bar { get; }

    public bool locked { get; private set; }

    /// <summary>The amount at which the steps of a frozen counter end.</summary>
    public float LockedValueToReach { get; set; }

    protected CurrencyManager Wallet { get; } = ServiceLocator.Require<CurrencyManager>();

    private Box Capsule { get; }

    public void Refresh()
    {
        if (locked)
            return;

        var amount = Wallet.GetAmount(resourceType);
        Show(amount);
        if (amount > _amount)
            ShowGain();
        _amount = amount;
    }

    public void LockResource(float valueToReach) => (locked, _currentValue) = (true, valueToReach);

    public void PartialUnlockResource(float increasingFactor, float newCap)
    {
        // Another effect may have released the counter, which then already shows the whole gain.
        if (locked)
        {
            _currentValue = Math.Min(_currentValue + increasingFactor, Math.Max(LockedValueToReach, newCap));
            _amount = (int)_currentValue;
            Show(_amount.Value);
        }

        ShowGain();
    }

    public void UnlockResource()
    {
        (locked, LockedValueToReach) = (false, 0);
        Refresh();
    }

    protected override void OnCreate() => Refresh();

    protected void AddAtEnd(Widget button)
    {
        Capsule.Padding = Capsule.Padding with { Right = 12 };
        _content.Add(button.Inset(top: 8));
    }

    protected abstract string Describe(int amount, int cap);

    protected virtual void ShowGain()
    {
        IconTransform.KillTweens(complete: true);
        IconTransform.PunchScale(0.35f, 0.5f, swings: 2).RealTime();
    }

    protected virtual void Show(int amount)
    {
        var cap = Wallet.GetCap(resourceType);
        AmountText.Text = Describe(amount, cap);
        Bar.FillTo(cap > 0 ? (float)amount / cap : Math.Sign(amount), _amount is null ? 0 : 0.3f);
    }
}
