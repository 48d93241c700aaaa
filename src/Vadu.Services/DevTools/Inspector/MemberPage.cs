/*
 * Lays out the inspector as a favourites list above a scrolling tree of rows. CreateUI fills both:
 * it pairs the exposed members with the instances found at that moment, and AddRow turns each pair
 * into a ValueCell or a MethodCell. The cells report back here after a write or a call, through
 * RefreshRows and OnMethodCalled, so that other rows can catch up.
 */
using Vadu.Engine.UI;
using Vadu.Services.DevTools.Chrome;
using Vadu.Services.DevTools.Exposure;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Services.DevTools.Inspector;

/// <summary>The inspector: the favourites, and below them a tree of groups, instances and their members.</summary>
public sealed class MemberPage : Column
{
    private readonly Action _closeEditor;
    private readonly PassingNotice _calledNotice = new("DEV_CALLED");
    private List<ExposedClass>? _classes;

    public MemberPage(Action closeEditor)
    {
        (_closeEditor, Gap) = (closeEditor, 24);
        AddRange(
            Favorites,
            DevUi.Screen(new ScrollView(Tree).OnDark(), _calledNotice).Grow(),
            Ui.Row(
                Ui.Caption("DEV_FAVOURITE_HINT").Grow(),
                DevUi.Tool("DEV_OPEN_ALL", () => SetAllVisibility(true), Theme.Blue),
                DevUi.Tool("DEV_CLOSE_ALL", () => SetAllVisibility(false), Theme.Blue)));
    }

    public FavoritesView Favorites { get; } = new();

    public CellTree Tree { get; } = new();

    /// <summary>The arguments last given to each method. They outlive the rows.</summary>
    internal Dictionary<(string Method, int Position), object?> RememberedArguments { get; } = [];

    /// <summary>Builds every row afresh, for the objects that exist now. All folds start closed.</summary>
    public void CreateUI()
    {
        // AddRow fills both lists, so both are emptied first; otherwise old favourites would stay
        // bound to earlier instances.
        Tree.Clear();
        Favorites.Clear();
        // The classes are looked up on the first build and kept, while their instances are looked
        // up again on every build.
        foreach (var exposed in _classes ??= ExposedClass.FindAll())
        {
            var instances = exposed.FindInstances();
            // With three instances, an instance member gets three rows and a static one gets a
            // single row whose instance is null. With no instances, even a static member gets no
            // row, since Take(1) has nothing to take.
            var members =
                from representation in exposed.Members
                from instance in representation.IsStatic ? instances.Take(1) : instances
                select new ExposedMember(representation, representation.IsStatic ? null : instance);
            foreach (var member in members)
                Log.Guard(AddRow, member);
        }

        if (Tree.IsEmpty)
            Tree.Add(DevUi.Plain("NOTHING TO DISPLAY", DevTheme.Bold).Centered().Tall(DevTheme.RowHeight));
    }

    public void SetAllVisibility(bool isOpen)
    {
        Tree.SetAllGroupsVisibility(isOpen);
        Tree.SetAllInstancesVisibility(isOpen);
    }

    internal void ToggleFavorite(ExposedMember member)
    {
        member.IsFavorite = !member.IsFavorite;
        if (member.IsFavorite)
            AddFavorite(member);
        else
            Favorites.Remove(member);
        RefreshRows();
    }

    internal void OnMethodCalled(ParentExposeAttribute marker)
    {
        // Either the general switch or the method's own marker closes the editor, and then neither
        // the notice nor the refresh follows.
        if (UtilityFunctions.closeAfterInvokingMethod || marker.AutoCloseEditor)
        {
            _closeEditor();
            return;
        }

        _calledNotice.Show();
        RefreshRows();
    }

    internal void HideCalledNotice() => _calledNotice.Active = false;

    /// <summary>A change in one row may show in any other, and in its copy among the favourites.</summary>
    internal void RefreshRows()
    {
        foreach (var row in GetAllBelow<InGameEditorCell>().Where(row => row.IsLive))
            Log.Guard(row.Refresh);
    }

    private void AddRow(ExposedMember member)
    {
        // The early return also keeps such a method out of the favourites, even if it is marked as
        // one.
        if (member.Representation is ExposedMethodRepresentation { HasFittingArgs: false } method)
        {
            Log.Warning($"Method '{method.Name}' has not enough args in [ExposeMethod(Args)]");
            return;
        }

        Tree.GetOrCreateInstanceCell(member).Rows.Add(CreateRow(member, isInFavoriteView: false));
        if (member.IsFavorite)
            AddFavorite(member);
    }

    private void AddFavorite(ExposedMember member)
    {
        if (!Favorites.Contains(member))
            Favorites.Add(CreateRow(member, isInFavoriteView: true));
    }

    /// <summary>
    /// Whatever is not a value is cast to a method, so a third kind of representation would throw
    /// here until it gets a case of its own.
    /// </summary>
    private InGameEditorCell CreateRow(ExposedMember member, bool isInFavoriteView) => member.Representation switch
    {
        ExposedValueRepresentation value => new ValueCell(this, member, value, isInFavoriteView),
        var method => new MethodCell(this, member, (ExposedMethodRepresentation)method, isInFavoriteView),
    };
}
