using Vadu.Engine.UI;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Game.ColonyScreens.Toasts;

/// <summary>One toast. A sentence sits on a dark capsule, so that it reads over any part of the world.</summary>
public sealed class ToasterView : RisingView
{
    private const float ShortestSeconds = 0.8f;
    private const float CharactersPerSecond = 20;

    private readonly Label _text = new Label(Theme.Outlined).Centered();
    private readonly Box _capsule = new(Theme.Smoke, Corners.Pill) { Shadow = (Theme.Shadow, 6) };

    public ToasterView() => AddRange(_capsule.Float(), _text.Pad(Theme.WideGap, Theme.Gap));

    public void Show(
        string text, Vector2 position, Color color, float fontSize, bool isSentence = false, Rect? keepsClear = null)
    {
        _text.Style = isSentence
            ? Theme.OnButton with { Size = fontSize, Color = color }
            : Theme.Outlined with { Size = fontSize, Color = color };
        _text.Text = text;
        _capsule.Active = isSentence;

        // A sentence stays for as long as it takes to read.
        Rise(position, 65, Math.Max(ShortestSeconds, _text.CharacterCount / CharactersPerSecond), keepsClear);
    }
}
