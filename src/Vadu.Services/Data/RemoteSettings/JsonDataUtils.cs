using System.Diagnostics.CodeAnalysis;

namespace Vadu.Services.Data.RemoteSettings;

/// <summary>Tells a settings text from an empty one without parsing it.</summary>
public static class JsonDataUtils
{
    /// <summary>Whether objects nest this deep anywhere in the text.</summary>
    public static bool DoesJsonHaveData([NotNullWhen(true)] string? json, int requiredDepth = 2)
    {
        if (string.IsNullOrEmpty(json))
            return false;

        var (depth, inString) = (0, false);
        for (var i = 0; i < json.Length; i++)
        {
            switch (json[i])
            {
                case '\\':
                    i++;
                    break;
                case '"' when i > 0:
                    inString = !inString;
                    break;
                case '{' when !inString && ++depth == requiredDepth:
                    return true;
                case '}' when !inString && --depth < 0:
                    return false;
            }
        }

        return requiredDepth == 0;
    }
}
