using Vadu.Engine.UI;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Game.ColonyScreens.Toasts;

/// <summary>One toast.</summary>
public sealed class ToasterView : RisingView
{
    private const float ShortestSeconds = 0.8f;
    private const float CharactersPerSecond = 20;

    private readonly Label _text = new Label(Theme.Outlined).Centered();

    public ToasterView() => Add(_text);

    public void Show(string text, Vector2 position, Color color, float fontSize)
    {
        _text.Style = Theme.Outlined with { Size = fontSize, Color = color };
        _text.Text = text;

        // A sentence stays for as long as it takes to read.
        Rise(position, 65, Math.Max(ShortestSeconds, _text.CharacterCount / CharactersPerSecond));
    }
}
