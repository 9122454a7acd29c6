/*
 * Keeps the elements in one array and moves two slots round it, so a push or pop at either end
 * shifts no elements. start, end and Count form the state together: Count tells an empty buffer
 * from a full one, and every change to one slot must keep the three in step. The indexer and the
 * two segments turn start and Count back into front-to-back order.
 */
using System.Collections;

namespace Module.General;

/// <summary>A double-ended ring of fixed capacity. Pushing onto a full one overwrites the element at the other end.</summary>
public class CircularBuffer<T> : IReadOnlyList<T>
{
    private const string NothingToRead = "Cannot access an empty buffer.";
    private const string NothingToTake = "Cannot take elements from an empty buffer.";

    private readonly T[] buffer;

    /// <summary>The slot of the front element.</summary>
    private int start;

    /// <summary>The slot after the back element; the same as <see cref="start"/> both when empty and when full.</summary>
    private int end;

    public CircularBuffer(int capacity)
        : this(capacity, []) { }

    public CircularBuffer(int capacity, T[] items)
    {
        if (capacity <= 0)
            throw new ArgumentException("Circular buffer cannot have negative or zero capacity.", nameof(capacity));
        ArgumentNullException.ThrowIfNull(items);
        if (items.Length > capacity)
            throw new ArgumentException("Too many items to fit circular buffer", nameof(items));
        buffer = new T[capacity];
        items.CopyTo(buffer, 0);
        Count = items.Length;
        // The remainder keeps end inside the array: with capacity 3, two items give 2 and three
        // items give 0.
        end = Count % capacity;
    }

    public int Count { get; private set; }
    public int Capacity => buffer.Length;
    public bool IsFull => Count == Capacity;
    public bool IsEmpty => Count == 0;

    /// <summary>The element at a position counted from the front.</summary>
    public T this[int index]
    {
        get => buffer[InternalIndex(index)];
        set => buffer[InternalIndex(index)] = value;
    }

    public T Front()
    {
        ThrowIfEmpty(NothingToRead);
        return this[0];
    }

    public T Back()
    {
        ThrowIfEmpty(NothingToRead);
        return this[Count - 1];
    }

    public void PushBack(T item)
    {
        buffer[end] = item;
        Increment(ref end);
        // In a full buffer, end was also the front slot, so the item has replaced the front and
        // start must follow. With capacity 3 and 1, 2, 3 stored from slot 0, pushing 4 writes slot
        // 0 and moves both slots to 1, which reads 2, 3, 4.
        if (IsFull)
            start = end;
        else
            Count++;
    }

    public void PushFront(T item)
    {
        // start lies on an occupied slot, so it moves before the write, whereas end already lies
        // on the slot to write.
        Decrement(ref start);
        buffer[start] = item;
        // In a full buffer, the slot just written held the back element, so end moves onto it and
        // Count stays.
        if (IsFull)
            end = start;
        else
            Count++;
    }

    public void PopBack()
    {
        ThrowIfEmpty(NothingToTake);
        Decrement(ref end);
        // Drops the array's reference to the element, which could otherwise keep it in memory.
        buffer[end] = default!;
        Count--;
    }

    public void PopFront()
    {
        ThrowIfEmpty(NothingToTake);
        buffer[start] = default!;
        Increment(ref start);
        Count--;
    }

    public void Clear() => Count = start = end = 0;

    public T[] ToArray() => [.. ArrayOne(), .. ArrayTwo()];

    public IEnumerator<T> GetEnumerator()
    {
        // Both segments are taken at the first step and read the live array, so do not push or pop
        // during the loop; ToArray gives a copy for that.
        foreach (T item in ArrayOne().Concat(ArrayTwo()))
            yield return item;
    }

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private void ThrowIfEmpty(string message)
    {
        if (IsEmpty)
            throw new InvalidOperationException(message);
    }

    private void Increment(ref int slot) => slot = (slot + 1) % Capacity;

    /// <summary>
    /// Wraps before it subtracts, because a remainder of -1 would stay negative in C#: with
    /// capacity 5, slot 0 becomes 4.
    /// </summary>
    private void Decrement(ref int slot) => slot = (slot == 0 ? Capacity : slot) - 1;

    private int InternalIndex(int index)
    {
        if (IsEmpty)
            throw new IndexOutOfRangeException($"Cannot access index {index}. Buffer is empty");
        if (index < 0 || index >= Count)
            throw new IndexOutOfRangeException($"Cannot access index {index}. Buffer size is {Count}");
        // With capacity 5 and start 3, index 1 is slot 4 and index 3 wraps to slot 1.
        return (start + index) % Capacity;
    }

    /// <summary>The elements from the front to the end of the storage at most.</summary>
    private ArraySegment<T> ArrayOne() => new(buffer, start, Math.Min(Count, Capacity - start));

    /// <summary>The elements that have wrapped round.</summary>
    private ArraySegment<T> ArrayTwo() => new(buffer, 0, Count - ArrayOne().Count);
}
