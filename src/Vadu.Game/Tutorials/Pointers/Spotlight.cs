using Vadu.Engine.UI;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Game.Tutorials.Pointers;

/// <summary>Dims the screen except for one clear patch, which closes in on its subject and then pulses.</summary>
public sealed class Spotlight : Widget
{
    private const float Sharpness = 12;
    private const float DimAlpha = 0.46f;
    private const float OpeningMargin = 700;
    private const float PulseSeconds = 1.5f;
    private const float RingWidth = 8;

    private readonly List<Rect> _spared = [];
    private Rect _patch;
    private float _strength;

    /// <summary>What to light, on the screen. With nothing, the dimming fades away.</summary>
    public Rect? Subject { get; set; }

    public bool IsRound { get; set; }

    /// <summary>What the ring leaves uncovered around the patch, on the screen: the words beside the subject.</summary>
    public List<Rect> Spared { get; } = [];

    protected override void OnDisable() => (Subject, _strength) = (null, 0);

    protected override void OnLateUpdate()
    {
        var share = Maths.Damping(Sharpness, Time.RealDelta);
        if (Subject is { } subject)
        {
            var from = _strength < 0.05f ? subject.Inflate(OpeningMargin) : _patch;
            _patch = Rect.Between(
                Vector2.Lerp(from.Min, subject.Min, share), Vector2.Lerp(from.Max, subject.Max, share));
        }

        _strength = float.Lerp(_strength, Subject is null ? 0 : 1, share);
    }

    protected override void Draw(Painter painter)
    {
        if (_strength < 0.01f)
            return;

        var patch = new Rect(FromScreen(_patch.Min), _patch.Size);
        var radius = IsRound ? patch.Height / 2 : Theme.PanelRadius;
        var pulse = (float)(Time.RealElapsed / PulseSeconds % 1);

        // The ring stays within the patch, which reaches only a little past its subject, so that it never hides
        // what lies beside it; the pulse that leaves it fades as it goes, and neither is drawn over the words spared.
        Band(from: 0, width: Size.X + Size.Y, Theme.Dim.WithAlpha(DimAlpha * _strength));
        _spared.Clear();
        foreach (var rect in Spared)
            _spared.Add(new Rect(FromScreen(rect.Min), rect.Size));
        painter.PushClipOut(_spared);
        Band(from: -RingWidth, width: RingWidth, Color.White.WithAlpha(_strength));
        Band(from: 48 * pulse, width: 14, Theme.Gold.WithAlpha((1 - pulse) * (1 - pulse) * _strength));
        painter.PopClip();

        void Band(float from, float width, Color color) =>
            painter.Outline(patch.Inflate(from + width), radius + from + width, color, width);
    }
}
