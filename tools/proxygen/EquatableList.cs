using System.Collections;

namespace Vessra.ProxyGen;

/// <summary>Compares by its items, so that the compiler can tell that a record holding it has not changed.</summary>
internal sealed class EquatableList<T>(IEnumerable<T> items) : IReadOnlyCollection<T>
{
    private readonly List<T> _items = [.. items];

    public int Count => _items.Count;

    public override bool Equals(object? obj) => obj is EquatableList<T> other && _items.SequenceEqual(other._items);

    public override int GetHashCode() => Count;

    public IEnumerator<T> GetEnumerator() => _items.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
