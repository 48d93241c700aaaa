using Vadu.Engine.Scenes;

namespace Vadu.Services.Tutorials.Targets;

/// <summary>The short way for a view to tag what it builds.</summary>
public static class Tagging
{
    /// <summary>Makes a node a tutorial target, or gives one that is already tagged another id.</summary>
    public static T Tagged<T>(this T node, string tagId) where T : Node
    {
        if (node.Get<TutorialTag>() is { } tag)
            tag.SetTag(tagId);
        else
            node.Attach(new TutorialTag(tagId));
        return node;
    }
}
