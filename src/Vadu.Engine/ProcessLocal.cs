namespace Vadu.Engine;
internal static class Placeholder;
