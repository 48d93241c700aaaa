using Vadu.Game.Tutorials.Steps;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Game.Tutorials.Dialogs;

/// <summary>The cast of the tutorials.</summary>
public static class DialogStepSettingsSO
{
    public static CharacterInfo Captain { get; } = new("mara", "TUTORIAL_SPEAKER_MARA", Theme.Orange);

    public static CharacterInfo Robot { get; } = new("sprig", "TUTORIAL_SPEAKER_SPRIG", Theme.Green);

    public static IReadOnlyList<CharacterInfo> tutorialCharacters { get; } = [Captain, Robot];

    public static CharacterInfo? Find(string speakerId) =>
        tutorialCharacters.FirstOrDefault(character => character.speakerId == speakerId);
}

/// <summary>A speaker, with the term of the name on the speech's plate and a portrait for each expression.</summary>
public sealed record CharacterInfo(string speakerId, string speakerName, Color Color)
{
    public Sprite? Portrait(EExpression expression) =>
        Enum.IsDefined(expression) ? Sprite.At($"{speakerId}_{expression.ToString().ToLowerInvariant()}") : null;
}
