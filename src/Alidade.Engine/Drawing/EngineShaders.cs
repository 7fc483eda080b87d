namespace Alidade.Engine;

/// <summary>The shader sources that are built into the engine.</summary>
internal static class EngineShaders
{
    public static string Read(string fileName)
    {
        using var reader = new StreamReader(typeof(EngineShaders).Assembly.GetManifestResourceStream(fileName)!);
        return reader.ReadToEnd();
    }
}
