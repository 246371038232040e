using System.Collections;

namespace Zindle.Framework.Tests.Extensions;

/// <summary>A sequence of numbers that writes what is done to it into a diary: "+a" opened, "a" advanced, "-a" disposed.</summary>
internal sealed class Watched(string name, List<string> diary, params int[] values) : IEnumerable<int>
{
    public IEnumerator<int> GetEnumerator()
    {
        diary.Add($"+{name}");
        return new Walk(name, diary, values);
    }

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private sealed class Walk(string name, List<string> diary, int[] values) : IEnumerator<int>
    {
        private int position = -1;

        public int Current => values[position];

        object IEnumerator.Current => Current;

        public bool MoveNext()
        {
            diary.Add(name);
            return ++position < values.Length;
        }

        public void Reset() => throw new NotSupportedException();

        public void Dispose() => diary.Add($"-{name}");
    }
}
