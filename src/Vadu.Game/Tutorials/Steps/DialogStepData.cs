namespace Vadu.Game.Tutorials.Steps;

/// <summary>A line that a character speaks.</summary>
public sealed class DialogStepData
{
    public int dialogId;
    public string speakerId = "";
    public string speakerPosition = "";
    public string speakerExpression = "";
    public string dialog = "";

    public ESpeakersPos GetSpeakerPos() => Enum.TryParse(speakerPosition, out ESpeakersPos side) ? side : default;

    public EExpression GetSpeakerExpression() =>
        Enum.TryParse(speakerExpression, out EExpression expression) ? expression : default;
}

/// <summary>A line without a speaker.</summary>
public sealed class DialogNoCharacterStepData
{
    public int dialogId;
    public string dialog = "";
}

/// <summary>The side on which the speaker's portrait stands.</summary>
public enum ESpeakersPos { Left, Right }

/// <summary>Which of a character's portraits is shown.</summary>
public enum EExpression { Happy, Sad, Neutral, Worried, Surprised }
