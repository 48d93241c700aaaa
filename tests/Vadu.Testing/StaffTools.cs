using Vadu.Services.Data.Identity;
using Vadu.Services.DevTools;
using Vadu.Services.DevTools.Chrome;
using Vadu.Services.DevTools.Inspector;

namespace Vadu.Testing;

/// <summary>Works the staff tools by clicks.</summary>
public static class StaffTools
{
    extension(EngineDriver app)
    {
        public void TurnOnStaffSwitch() =>
            app.OverrideSettings(IsTarvexerSettings.ResourcePath, """{"IsTarvexer": true}""");

        /// <summary>Opens the tools on the page of that tab.</summary>
        public InGameEditorUI OpenTools(string tab)
        {
            app.Click(app.Find<OpenButton>());
            app.Run(0.3);
            app.Click(tab);
            return app.Find<InGameEditorUI>();
        }

        /// <summary>Opens the inspector with all its folds open.</summary>
        public InGameEditorUI OpenInspector()
        {
            var tools = app.OpenTools("Parameters");
            app.Click("Open all");
            return tools;
        }

        /// <summary>The row of a member in the open inspector's tree.</summary>
        public InGameEditorCell InspectorRow(string member) =>
            app.Find<InGameEditorCell>(row => row.Name == member && !row.IsInFavoriteView);

        public void CallMethod(string method) => app.Click(((MethodCell)app.InspectorRow(method)).InvokeButton);
    }
}
