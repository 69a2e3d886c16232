namespace PennyRow.Engine.Core;

/// <summary>A static whose value belongs to the current run and is gone with it. All mutable statics are kept in these.</summary>
public sealed class RunLocal<T>(Func<T> create)
{
    private readonly int index = RunLocals.NextIndex();

    public ref T Value
    {
        get
        {
            var locals = Runtime.Current.locals;
            return ref (index < locals.Length && locals[index] is Cell cell ? cell : CreateCell()).Value;
        }
    }

    private Cell CreateCell()
    {
        // Creating the value may touch other locals and grow the array, so it comes first.
        var cell = new Cell { Value = create() };
        var run = Runtime.Current;
        if (index >= run.locals.Length)
            Array.Resize(ref run.locals, index + 64);
        run.locals[index] = cell;
        return cell;
    }

    private sealed class Cell
    {
        public required T Value;
    }
}

file static class RunLocals
{
    private static int count;

    public static int NextIndex() => Interlocked.Increment(ref count) - 1;
}
