using Vadu.Engine.UI;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Game.DevTools.Drops;

/// <summary>A whole number that is set by a slider or typed; each follows the other.</summary>
public sealed class StatField : Column
{
    private const float InputWidth = 220;

    private readonly int _max;

    public StatField(string term, int value, int max)
    {
        (Name, _max) = (term, max);
        Slider = Ui.Slider(share => Show((int)(share * max)));
        Input.Changed += OnTyped;
        Input.Committed += _ => Show(Value);
        AddRange(Ui.Heading(term), Ui.Row(Slider.Grow(), Input.Wide(InputWidth)).Spaced(Theme.WideGap));
        Show(value);
    }

    public int Value { get; private set; }

    public Slider Slider { get; }

    public TextInput Input { get; } = Ui.Input();

    private void Show(int value)
    {
        Set(value);
        Input.Text = $"{Value}";
    }

    private void OnTyped(string text)
    {
        if (int.TryParse(text, out var typed))
            Set(typed);
    }

    // The limit also bounds how long a simulated mission can take to draw.
    private void Set(int value)
    {
        Value = Math.Clamp(value, 0, _max);
        Slider.Value = (float)Value / _max;
    }
}
