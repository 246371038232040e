namespace Zindle.Engine.Tests;

/// <summary>A test class whose every test has a fresh world and a diary.</summary>
public abstract class InFreshWorld : IDisposable
{
    private protected readonly Catalog catalog = new();
    private protected readonly Diary diary = new();
    private protected readonly TestWorld world;

    private protected InFreshWorld() => world = new TestWorld(catalog);

    public void Dispose()
    {
        world.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Brings an object to life, lets it start, and forgets what that noted.</summary>
    private protected SceneObject Started(SceneObject template)
    {
        World.Scenes.Active.Add(template);
        world.Step();
        diary.Take();
        return template;
    }

    /// <summary>Awaits the task, and notes the word when it succeeds and "word cancelled" when it is cancelled.</summary>
    private protected async GameTask NoteAfter(GameTask task, string word)
    {
        try
        {
            await task;
            diary.Note(word);
        }
        catch (OperationCanceledException)
        {
            diary.Note($"{word} cancelled");
        }
    }
}
