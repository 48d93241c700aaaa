/*
 * Checks TutorialManager against an in-memory store and fake steps that write what they are told
 * into one shared list of calls. Each test turns short row texts into step data through Manager,
 * starts a tutorial, and plays the part of the player by invoking _complete, which holds the
 * callback of the step started last. Progress lives in _storage, so a second manager made within a
 * test sees what an earlier one saved.
 */
using System.Text.Json.Nodes;
using Vadu.Engine.Serialization;
using Vadu.Services.Tutorials;

namespace Vadu.Services.Tests.Tutorials;

public sealed class TutorialManagerTests
{
    private readonly List<string> _calls = [];
    private readonly Storage _storage = new();
    private Action _complete = () => { };

    [Fact]
    public void RowsPlayInOrderAndAStepIsHiddenOnlyWhenItsTypeEnds()
    {
        using var app = new EngineDriver();
        // Three rows belong to the tutorial, since ids match whatever their case, and the row of
        // "other" is passed over. Rows 0 and 2 share a type, so the dialog is hidden only once,
        // before the pointer starts.
        var tutorials = Manager("tour:Dialog", "other:Pointer", "TOUR:Dialog", "Tour:Pointer");

        tutorials.StartTutorial("Tour", () => _calls.Add($"end {tutorials.TryGetActiveTutorial(out _)}"), Report);
        // One press more than there are steps: the fourth repeats the last step's callback and
        // must add nothing after the end.
        for (var press = 0; press < 4; press++)
            _complete();

        Assert.Equal(
            ["Dialog 0", "done 100", "Dialog 2", "done 102", "hide Dialog", "Pointer 3", "done 103", "hide Pointer",
                "end False"],
            _calls);
        // A new manager without rows still knows the completion, so it was read from the store.
        // Unlike the rows, this lookup minds the case.
        Assert.True(Manager().IsTutorialCompleted("Tour"));
        Assert.False(tutorials.IsTutorialCompleted("tour"));
    }

    [Fact]
    public void AnInterruptedTutorialStartsOverAndACompletedOneNever()
    {
        using var app = new EngineDriver();
        // Left at its second step on purpose: only a finished tutorial is remembered, so the next
        // manager begins at record 0 again.
        Manager("A:Dialog", "A:Dialog").StartTutorial("A");
        _complete();

        var tutorials = Manager("A:Dialog", "A:Dialog");
        tutorials.StartTutorial("A");
        _complete();
        _complete();
        tutorials.StartTutorial("A", () => _calls.Add("again"));

        Assert.Equal(["Dialog 0", "Dialog 1", "Dialog 0", "Dialog 1", "hide Dialog"], _calls);
    }

    [Fact]
    public void AReplacedRunIsHiddenAndCanNoLongerAdvance()
    {
        using var app = new EngineDriver();
        var tutorials = Manager("A:Dialog", "A:Dialog", "B:Pointer");
        tutorials.StartTutorial("A", onStepCompleted: Report);
        // Taken before B starts, since that overwrites _complete with its own callback.
        var completeOldRun = _complete;

        tutorials.StartTutorial("B");
        completeOldRun();

        Assert.Equal(["Dialog 0", "hide Dialog", "Pointer 2"], _calls);
        Assert.True(tutorials.TryGetActiveTutorial(out var playing) && playing == "B");
    }

    /// <summary>
    /// Having no rows is no error, while a step that cannot be played logs one. In each case the
    /// end callback runs and the tutorial counts as completed.
    /// </summary>
    [Theory]
    [InlineData("Other:Dialog", 0)]
    [InlineData("A:Unknown", 1)]
    [InlineData("A:WithoutView", 1)]
    public void ATutorialThatCannotBeShownEndsAtOnce(string row, int errors)
    {
        using var app = new EngineDriver();
        var tutorials = Manager(row);
        tutorials.AddStepController("WithoutView", new RowStep());

        tutorials.StartTutorial("A", () => _calls.Add("end"));

        Assert.Equal(["end"], _calls);
        Assert.True(tutorials.IsTutorialCompleted("A"));
        Assert.Equal(errors, app.Errors.Count);
    }

    private void Report(string tutorialId, int stepId) => _calls.Add($"done {stepId}");

    /// <summary>A row is "tutorial:step type". It refers to the record of its index; its id is 100 more.</summary>
    private TutorialManager Manager(params string[] rows)
    {
        // Replaces the rows but leaves the saved progress alone. The index runs across tutorials,
        // so B's only row in "A, A, B" refers to record 2.
        _storage.Rows = rows.Select(row => row.Split(':')).Select((row, index) => new TutorialStepData
        {
            tutorialId = row[0],
            stepType = row[1],
            stepId = 100 + index,
            referencedStepId = index,
        }).ToList();
        var manager = new TutorialManager(_storage, _storage, new ViewLoaderPoolableSO());
        manager.AddStepController("Dialog", new RecordedStep(this));
        manager.AddStepController("Pointer", new RecordedStep(this));
        return manager;
    }

    private sealed class RowStep() : AStepController<TutorialStepData>("tutorialSteps", row => row.referencedStepId);

    private sealed class RecordedStep(TutorialManagerTests test) : IStepController
    {
        private string _type = "";

        /// <summary>
        /// The view id is the step type here, which gives the entries their names, so this has to
        /// run before a step starts.
        /// </summary>
        public void SetInfo(JsonObject configData, IViewLoader viewLoader, string viewId) => _type = viewId;

        public void StartStep(int stepId, Action onStepCompleted)
        {
            test._calls.Add($"{_type} {stepId}");
            // Kept instead of called, so that a step lasts until the test ends it.
            test._complete = onStepCompleted;
        }

        public void HideStep() => test._calls.Add($"hide {_type}");

        public void Dispose()
        {
        }
    }

    private sealed class Storage : IConfigDataLoader, IProgressionDataLoader
    {
        /// <summary>
        /// Held as text, so a later load finds only what went through Save, not changes to a model
        /// in memory.
        /// </summary>
        private string _progress = "";

        public List<TutorialStepData> Rows { get; set; } = [];

        public JsonObject LoadConfigData() => new() { ["tutorialSteps"] = Json.ToNode(Rows) };

        public ProgressionDataModel LoadProgression() => ProgressionDataModel.FromText(_progress);

        public void Save(ProgressionDataModel dataModel) => _progress = Json.Write(dataModel);

        public void ResetProgression() => _progress = "";
    }
}
