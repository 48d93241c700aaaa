using Vadu.Engine.UI;
using Vadu.Services.DevTools.Exposure;
using Vadu.Services.Foundation.UI;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Services.DevTools.Inspector;

/// <summary>The row of one member: its star, its caption, and the controls that its kind adds.</summary>
public abstract class InGameEditorCell : Box
{
    private const float StarSize = 48;

    private readonly Image _star = Ui.Icon(size: StarSize);
    private readonly Column _lines = Ui.Lines();
    private readonly float _indent;

    protected InGameEditorCell(MemberPage page, ExposedMember member, bool isInFavoriteView)
        : base(Color.Clear, DevTheme.Field.Radius)
    {
        (Name, Page, Member, IsInFavoriteView) = (member.Representation.Name, page, member, isInFavoriteView);
        _indent = Theme.Gap + (isInFavoriteView ? 0 : 2 * DevTheme.Indent);
        FavoriteButton = Ui.Clickable(_star, () => page.ToggleFavorite(member)).Sized(DevTheme.ControlHeight);
        Add(_lines);
    }

    public ExposedMember Member { get; }

    protected MemberPage Page { get; }

    public bool IsInFavoriteView { get; }

    public ButtonView FavoriteButton { get; }

    public int LineCount => _lines.Children.Length;

    /// <summary>Shows the present state of the member.</summary>
    public virtual void Refresh()
    {
        var isFavorite = Member.IsFavorite;
        _star.Show(isFavorite ? "star" : "dev_star_empty");
        _star.Tint = isFavorite ? Color.White : DevTheme.Faint;
    }

    protected override void OnEnable() => Refresh();

    // A folded row takes its method's confirmation with it.
    protected override void OnDisable() => Page.HideCalledNotice();

    protected override void Draw(Painter painter) => painter.Fill(Bounds, Corners, DevTheme.Stripe(SiblingIndex));

    /// <summary>Among the favourites, a caption says whose member it is.</summary>
    private string Prefix => IsInFavoriteView ? $"[{Member.InstanceName ?? "Static"}] " : "";

    protected void AddHeadLine(string caption, Widget control) =>
        AddLine(FavoriteButton, DevUi.Plain(Prefix + caption), control);

    protected void AddParameterLine(string caption, Widget control)
    {
        var indent = new Widget().Wide(DevTheme.ControlHeight + DevTheme.Indent);
        AddLine(indent, DevUi.Plain(Prefix + caption).Tinted(Theme.Grey), control);
    }

    private void AddLine(Widget lead, Label caption, Widget control) =>
        _lines.Add(Ui.Row(lead, caption.Grow(), new Widget(control).Wide(DevTheme.EditorWidth)))
            .Tall(DevTheme.RowHeight)
            .Pad(new Insets(_indent, Theme.WideGap));
}
