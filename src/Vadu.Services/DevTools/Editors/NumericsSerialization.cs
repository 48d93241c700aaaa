/*
 * Edits a number through a text box, an optional slider and optional step buttons, all of which
 * end in SetValue. That method bounds the number, shows it in the controls and writes it to the
 * target. The constructor settles the bounds before it creates the slider, and the slider works
 * with shares from 0 to 1 that Low and Span convert to numbers and back.
 */
using Vadu.Engine.UI;
using Vadu.Services.DevTools.Exposure;
using Vadu.Services.Foundation.Extensions;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Services.DevTools.Editors;

/// <summary>Edits a number of any type, within its bounds, with an optional slider and step buttons.</summary>
public sealed class NumericsSerialization<T> : TypeSerialization
    where T : struct, INumber<T>, IMinMaxValue<T>
{
    /// <summary>
    /// Converting 0.5 to an integer type cuts it to zero, while types with fractions keep it.
    /// </summary>
    private static readonly bool WholeNumbers = T.IsZero(T.CreateSaturating(0.5));

    private readonly TextInput _input;
    private readonly Slider? _slider;
    private readonly T _min = T.MinValue;
    private readonly T _max = T.MaxValue;

    public NumericsSerialization(IEditedValue target)
        : base(target)
    {
        _input = CreateInput(OnInputChanged);
        var options = target.Options ?? new ExposeFieldAttribute();
        // Without a slider, a bound that is not set keeps the type's own limit. A slider takes
        // both bounds from the options, as the full range of a double would make Span infinite.
        // For whole numbers the bounds round inwards: 0.5 to 9.5 becomes 1 to 9.
        if (options.Slider || options.Min > float.MinValue)
            _min = FromFloat(WholeNumbers ? MathF.Ceiling(options.Min) : options.Min);
        if (options.Slider || options.Max < float.MaxValue)
            _max = FromFloat(WholeNumbers ? MathF.Floor(options.Max) : options.Max);
        if (options.Slider)
        {
            _slider = Add(new Slider(Theme.Blue, DevTheme.ReadOnlyFill).Tall(DevTheme.ControlHeight).Grow(1.5f));
            _slider.Changed += OnSliderInputChanged;
        }

        Add(_input);
        if (options.Shifter)
            AddShifter(options.ShifterValue);
    }

    private double Low => double.CreateSaturating(_min);

    /// <summary>
    /// Computed as a double because the difference may not fit T: from -100 to 100 is 200, too much
    /// for an sbyte.
    /// </summary>
    private double Span => double.CreateSaturating(_max) - Low;

    public override void DisplayValue(object? value)
    {
        if (value is not T number)
        {
            WarnOfCast(value, typeof(T).FullName);
            return;
        }

        _input.Text = $"{number}";
        // With bounds of 10 and 30, the number 15 puts the slider at (15 - 10) / 20 = 0.25.
        _slider?.Value = (float)((double.CreateSaturating(number) - Low) / Span);
    }

    // By way of its text, 0.1f is the double 0.1 rather than 0.10000000149.
    private static T FromFloat(float value) =>
        T.CreateSaturating(WholeNumbers ? Math.Round(value) : double.Parse($"{value}"));

    private static void ReportUnparsed(string text) => Log.Error($"Couldn't parse '{text}' to {typeof(T).FullName}");

    private void AddShifter(float size)
    {
        // A step such as 0.5 cannot serve a whole number. It is reported once for each button, and
        // the step becomes zero, so a press moves the number only if it was out of bounds.
        var fits = !WholeNumbers || float.IsInteger(size);
        if (!fits)
        {
            ReportUnparsed($"{size}");
            ReportUnparsed($"{-size}");
        }

        var step = fits ? FromFloat(size) : T.Zero;
        Add(Ui.IconButton("minus", () => Shift(step, isUp: false), Theme.Blue, DevTheme.ControlHeight));
        Add(Ui.IconButton("plus", () => Shift(step, isUp: true), Theme.Blue, DevTheme.ControlHeight));
    }

    private void OnInputChanged(string text)
    {
        // "-" and "1." are left alone while typing, since SetValue would rewrite the text and take
        // the point away. An empty box counts as 0.
        var isUnfinished = text == "-" || text.EndsWith('.');
        if (!isUnfinished && Parse(text.Length > 0 ? text : "0") is { } value)
            SetValue(value);
    }

    /// <summary>
    /// The reverse of the share in DisplayValue; for whole numbers FromFloat rounds, so 2.6 becomes
    /// 3.
    /// </summary>
    private void OnSliderInputChanged(float share) => SetValue(FromFloat((float)(Low + share * Span)));

    private void Shift(T step, bool isUp)
    {
        if (Parse(_input.Text) is not { } current)
            return;
        try
        {
            // The typed number may lie out of bounds, so it is bounded before the step is added as
            // well as after.
            current = Bound(current);
            current = checked(isUp ? current + step : current - step);
        }
        catch (OverflowException)
        {
            // An overflow ends at the bound in the direction of travel: a byte at 250 plus 10 goes
            // to _max. A negative step turns the direction round, so plus then ends at _min.
            current = isUp == T.IsPositive(step) ? _max : _min;
        }

        SetValue(current);
    }

    // A member takes a number out of range as its type's limit; an argument refuses it.
    private T? Parse(string text)
    {
        var isNumber = Target.Options is null ? T.TryParse(text, null, out var value) : text.TryParse(out value);
        // NaN and the infinities parse for floating-point types but cannot be bounded or placed on
        // the slider. Null makes the callers leave the target as it is.
        if (isNumber && T.IsFinite(value))
            return value;
        ReportUnparsed(text);
        return null;
    }

    private T Bound(T value) => T.Max(_min, T.Min(value, _max));

    private void SetValue(T value)
    {
        // Display and target get the same bounded number: 150 typed under a maximum of 100 is
        // shown and stored as 100.
        DisplayValue(Bound(value));
        Target.Value = Bound(value);
    }
}
