namespace Alidade.Tests.Support;

/// <summary>Counts the saves that reach the disk while it lives.</summary>
public sealed class SaveCounter : IDisposable
{
    public SaveCounter() => Preferences.Saved += Note;

    public int Count { get; private set; }

    public void Dispose() => Preferences.Saved -= Note;

    private void Note() => Count++;
}
