/*
 * Plays the consent popup as a player would and checks what becomes of the answers: stored by
 * purpose, passed to the ad and analytics SDKs, sent to the backend and reported as events. Tests
 * of the first question use Launch, whose task stays open until an answer is given; tests of a
 * later visit use Start, which counts as answered, and then ask GDPRManager for the popup. An
 * answer of 0 refuses a purpose, while 1 and 2 both allow it.
 */
using Vadu.Engine.Input;
using Vadu.Engine.UI;
using Vadu.Services.Analytics.Bridges;
using Vadu.Services.Analytics.Consent;
using Vadu.Services.Analytics.Consent.Config;
using Vadu.Services.Data.Cache;
using Vadu.Services.Foundation.Registry;
using Vadu.Services.Foundation.UI;
using Vadu.Services.Monetisation.Ads.Mediation;
using Vadu.Services.Monetisation.Ads.Mediation.Local;

namespace Vadu.Services.Tests.Analytics;

public sealed class ConsentTests
{
    /// <summary>
    /// Looked up on each use, because a restart replaces the services and a kept reference would
    /// belong to the old ones.
    /// </summary>
    private static ConsentStorage Storage => ServicesManager.Require<ConsentStorage>();

    /// <summary>
    /// Accepting on the first page stores 1 for the mandatory purposes and 2 for the two optional
    /// ones. Accepting on the page of choices stores 2 and 1. Saving there untouched stores 0 for
    /// the optional ones, as their toggles start switched off.
    /// </summary>
    [Theory]
    [InlineData(1, 2, 2, "Accept all")]
    [InlineData(2, 1, 1, "Let me choose", "Accept all")]
    [InlineData(2, 0, 0, "Let me choose", "Save my choices")]
    public void TheAnswerReachesAdsAndAnalyticsAndIsNotAskedAgain(
        int mandatory, int ads, int charts, params string[] clicks)
    {
        using var app = new AnalyticsDriver().Listing(typeof(FirebaseAnalyticsConfig), typeof(GameAnalyticsConfig));
        var starting = app.Launch();
        // A minute passes without an answer: the launch must still wait, and no SDK may have been
        // called.
        app.Run(60, secondsEach: 1);
        Assert.False(starting.IsCompleted);
        Assert.Empty(app.Sdks.Calls);

        Array.ForEach(clicks, app.Click);
        app.Await(starting);
        AssertHeard();
        app.NewProcess();
        // Cleared so that events from the first process cannot pass for events of the second,
        // which has to start without a click.
        app.Sdks.Logged.Clear();
        app.Await(app.Launch());
        AssertHeard();
        Assert.Empty(app.Errors);

        void AssertHeard()
        {
            app.Run(1);
            Assert.Equal(
                (ads, charts), (Storage.Answers["in_app_monetisation"], Storage.Answers["third_party_analytics"]));
            // The mandatory number differs from the optional ones in each case, so this counts
            // just the six other purposes.
            Assert.Equal(6, Storage.Answers.Values.Count(answer => answer == mandatory));
            Assert.Equal(ads > 0, ((LocalMediationSdk)MediationSdk.Current).HasUserConsent);
            Assert.Equal(charts > 0, app.Sdks.SubmitsMetrics);
            Assert.Equal(charts > 0, app.Sdks.Logged.Count > 0);
        }
    }

    [Fact]
    public void AnswersAreSentAndReported()
    {
        using var backend = new FakeBackend();
        using var app = new AnalyticsDriver(options => options with { Cultures = ["pt-BR"] });
        backend.Serve(app);
        // The Portuguese map lacks the text of the first button, so that one falls back to the
        // English "Choose", while the save button is found by its Portuguese text.
        app.OverrideSettings(GdprConfig.ResourcePath, $$$"""
            {"consentServiceUrl": "{{{backend.Server.Url}}}", "LanguageLocalisations": [
                {"isoCode": "en", "localisationMap": {"FIRST_PAGE_CUSTOMIZE": "Choose"}},
                {"isoCode": "pt", "localisationMap": {"MAIN_PAGE_VALIDATE": "Guardar"}}]}
            """);
        var starting = app.Recording().Launch();
        app.Click("Choose");
        // The one toggle clicked belongs to analytics, so its answer becomes 1, ads stay at 0 and
        // the six mandatory purposes get 2. That is the list the form must end with.
        app.Click(app.Find<Toggle>());
        app.Click("Guardar");
        app.Await(starting);

        var closed = Assert.Single(app.Events("close_gdpr_popup")).Parameters;
        Assert.Equal((true, "pt", "No"), (closed["first_open"], closed["language"], closed["force_quit_reason"]));
        Assert.Equal(true, closed["consent_third_party_analytics_sent_to_sdk"]);
        Assert.Equal(0, closed["consent_in_app_monetisation"]);
        Assert.Equal("first_open", Assert.Single(app.Events("display_gdpr_popup")).Parameters["location"]);

        var form = Assert.Single(backend.RequestsTo("player/consent/set")).Form;
        Assert.StartsWith(
            """{"keys":["in_app_monetisation","third_party_analytics","debug_maintain",""", form["user_consent"]);
        Assert.EndsWith("[0,1,2,2,2,2,2,2]}", form["user_consent"]);
        Assert.Equal(("6.0.8", "false", "pt"), (form["popup_version"], form["lat_user"], form["language"]));
        // The date must be in the round-trip form, with seven decimals of a second and an offset
        // from UTC.
        Assert.Matches(@"^\d{4}-\d\d-\d\dT\d\d:\d\d:\d\d\.\d{7}[+-]\d\d:\d\d$", form["answer_date"]);
    }

    [Fact]
    public void ADoubleClickOnChoosingAnswersNothing()
    {
        using var app = new AnalyticsDriver();
        var starting = app.Launch();
        app.Click("Let me choose");
        app.Step();
        // Clicks the place where "Accept all" now stands, one frame after the page changed, as the
        // second half of a double click would. It must not count as an answer.
        app.Click(app.Find<ButtonView>(button => button.Text == "Accept all").ScreenRect.Center);
        app.Run(2);
        Assert.False(starting.IsCompleted);

        // The first answer must be given: nothing leaves the choices without one.
        app.Press(Key.Escape);
        // Escape is tried again from the page of a single purpose, where it may lead back but must
        // not close the popup.
        app.Click("Fixing problems");
        app.Press(Key.Escape);
        app.Run(2);
        Assert.False(starting.IsCompleted);
        Assert.Null(CloseControls.Pressable());
    }

    [Fact]
    public void ARequestedPopupStartsFromTheStoredAnswersAndShowsOnlyWhatHasAnAddress()
    {
        using var app = new AnalyticsDriver().Listing(typeof(GameAnalyticsConfig));
        app.OverrideSettings(GdprConfig.ResourcePath, """{"customTermsUrl": "https://example.org/terms"}""");
        // An empty address hides the privacy policy on the main page and leaves Pangle out of the
        // partners; only the terms and AppLovin can be opened.
        app.OverrideSettings(StaticConfig.ResourcePath, """
            {"PrivacyPolicyLink": "",
             "partners": [{"Name": "AppLovin", "Url": "https://example.org/partner"}, {"Name": "Pangle", "Url": ""}]}
            """);
        app.Start();
        // A stored 2 counts as allowed, so the analytics toggle starts switched on.
        Storage.FromDictionary(new Dictionary<string, int> { ["third_party_analytics"] = 2 });
        var manager = ServicesManager.Require<GDPRManager>();
        var showing = manager.ShowPopUp("settings");
        // Asking while the popup is open gives the same task, not a second popup.
        Assert.Same(showing, manager.ShowPopUp("settings"));

        app.Click("Terms of service");
        Assert.False(app.Shows("Privacy policy"));
        // Switches analytics off without saving. Leaving by Escape has to drop the change, so the
        // toggle is on again at the next showing.
        app.Click(app.Find<Toggle>(toggle => toggle.IsOn));
        app.Click("Partner analytics");
        Assert.False(app.Shows("See the partners"));
        app.Click("Personalised ads");
        // The partners are visited twice to try both ways back, the button and Escape. Each visit
        // opens the partner's own policy, hence two "/partner" links.
        for (var visit = 0; visit < 2; visit++)
        {
            app.Click("See the partners");
            app.Click("Privacy policy");
            Assert.Single(app.FindAll<Label>(label => label.Text is "Applovin" or "Pangle"));
            if (visit == 0)
                app.Click("Back");
            else
                app.Press(Key.Escape);
        }

        // Looked at again, the choices may be left as they were, by Escape or by their close control.
        app.Run(1);
        app.Press(Key.Escape);
        app.Await(showing);
        Assert.Equal(["/terms", "/partner", "/partner"], app.Host.OpenedLinks.Select(link => link.AbsolutePath));
        showing = manager.ShowPopUp("settings");
        Assert.True(app.Find<Toggle>(toggle => toggle.IsOn).Active);
        app.Click(app.Find<Toggle>(toggle => toggle.IsOn));
        app.Click(Assert.IsType<ButtonView>(CloseControls.Pressable()));
        app.Await(showing);
        app.Run(1);
        Assert.Equal(2, Storage.Answers["third_party_analytics"]);
        Assert.True(app.Sdks.SubmitsMetrics);
        // Closing without saving changes no answer, so no closing event is expected, although
        // analytics are allowed.
        Assert.False(app.Sdks.Logged.ContainsKey("close_gdpr_popup"));
    }

    /// <summary>
    /// One case goes from allowed to refused, the other from refused to allowed; "before" is the
    /// stored number and "after" the state wanted for both toggles.
    /// </summary>
    [Theory]
    [InlineData(2, false)]
    [InlineData(0, true)]
    public void AChoiceChangedLaterIsHonouredAtOnce(int before, bool after)
    {
        using var app = new AnalyticsDriver().Listing(typeof(FirebaseAnalyticsConfig), typeof(GameAnalyticsConfig));
        app.Start();
        Storage.FromDictionary(new Dictionary<string, int>
        {
            ["in_app_monetisation"] = before,
            ["third_party_analytics"] = before,
        });
        // The stored answers reach the SDKs at the restart, which gives the opposite of the wanted
        // state to start from.
        app.Restart();
        var sdk = Assert.IsType<LocalMediationSdk>(MediationSdk.Current);
        Assert.Equal((!after, !after), (sdk.HasUserConsent, app.Sdks.SubmitsMetrics));

        var showing = ServicesManager.Require<GDPRManager>().ShowPopUp("settings");
        app.Find<Toggle>();
        foreach (var toggle in app.FindAll<Toggle>(toggle => toggle.IsOn != after))
            app.Click(toggle);
        // Cleared before saving, so that a closing event found later comes from this popup.
        app.Sdks.Logged.Clear();
        app.Click("Save my choices");
        app.Await(showing);
        app.Run(1);

        Assert.Equal(
            (after, after ? "" : "LDU", after),
            (sdk.HasUserConsent, string.Concat(sdk.DataProcessingOptions), app.Sdks.SubmitsMetrics));
        // A refusal holds for the popup's own closing event too: it is logged only when analytics
        // have just been allowed.
        Assert.Equal(after, app.Sdks.Logged.ContainsKey("close_gdpr_popup"));
    }

    /// <summary>
    /// The same refusal must result whether the player continues at once or looks at the choices
    /// first.
    /// </summary>
    [Theory]
    [InlineData("Continue")]
    [InlineData("Let me choose", "Continue")]
    public void LimitedTrackingRefusesBothOptionalPurposes(params string[] clicks)
    {
        using var app = new EngineDriver();

        // Without the service that knows, tracking counts as limited.
        var starting =
            app.CreateServices(typeof(DataCacheLocal), typeof(ConsentStorage), typeof(GDPRManager)).InitServices();
        foreach (var text in clicks)
        {
            Assert.Empty(app.FindAll<Toggle>());
            app.Click(text);
        }

        app.Await(starting);
        // Sorted, so that the order in which the answers are stored does not matter.
        Assert.Equal(
            ["in_app_monetisation", "third_party_analytics"],
            Storage.Answers.Keys.Where(id => Storage.Answers[id] == 0).Order());
    }
}
