using System.Globalization;
using System.Text;

namespace Module.General.Utils;

/// <summary>Picks elements at random, each with a probability in proportion to its chance.</summary>
public class RandomObjectPool<T>
    where T : notnull
{
    private const string Grouped = "###,###,###,###,###,###";

    /// <summary>The highest chance first, unless the pool was made from pairs and nothing has been added since.</summary>
    private readonly List<(T Element, float Chance)> pool = [];

    public RandomObjectPool() { }

    /// <summary>Takes the pairs as they are, neither checked nor sorted.</summary>
    public RandomObjectPool(IEnumerable<(T, float)> items) => pool.AddRange(items);

    public RandomObjectPool(IReadOnlyDictionary<T, float> items) => AddRange(items);

    public int Count => pool.Count;

    private float TotalChance => (float)pool.Sum(entry => (double)entry.Chance);

    /// <summary>An element whose chance is not above 0 is refused with a line in the log.</summary>
    public void AddItem(T element, float chance)
    {
        if (!(chance > 0))
        {
            Log.Info(
                "<b>Element {0} with chance {1} ignored.</b>\n{2}: chance must be > 0.".Format(
                    element,
                    chance,
                    GetType().Name
                )
            );
            return;
        }
        pool.Add((element, chance));
        pool.Sort((x, y) => y.Chance.CompareTo(x.Chance));
    }

    public void AddItem((T Element, float Chance) item) => AddItem(item.Element, item.Chance);

    public void AddRange(IEnumerable<(T, float)> items)
    {
        foreach ((T, float) item in items)
            AddItem(item);
    }

    public void AddRange(IEnumerable<T> elements, float chance) =>
        AddRange(elements.Select(element => (element, chance)));

    public void AddRange(IReadOnlyDictionary<T, float> items) => AddRange(items.Select(item => (item.Key, item.Value)));

    /// <summary>Removes the first entry that holds the element.</summary>
    public void RemoveItem(T element)
    {
        int index = pool.FindIndex(entry => EqualityComparer<T>.Default.Equals(entry.Element, element));
        if (index >= 0)
            pool.RemoveAt(index);
    }

    /// <summary>Removes at most one entry for each distinct element.</summary>
    public void RemoveRange(IEnumerable<T> elements)
    {
        foreach (T element in elements.Distinct())
            RemoveItem(element);
    }

    public void Clear() => pool.Clear();

    /// <summary>Picks an element and leaves it in the pool.</summary>
    public bool TryTake(out T? element) => Pick(out element) >= 0;

    /// <summary>Picks an element and removes its entry.</summary>
    public bool TryPop(out T? element)
    {
        int index = Pick(out element);
        if (index >= 0)
            pool.RemoveAt(index);
        return index >= 0;
    }

    /// <summary>Draws many times and counts the picks. The elements must be distinct.</summary>
    public Dictionary<T, Dispersion> GetTestDispersion(int iterations)
    {
        var counts = new int[Count];
        for (int i = 0; i < iterations; i++)
        {
            if (Pick(out _) is >= 0 and int index)
                counts[index]++;
        }
        float total = TotalChance;
        return pool.Select((entry, i) => (entry.Element, new Dispersion(entry.Chance, entry.Chance / total, counts[i])))
            .ToDictionary();
    }

    /// <summary>The dispersion test as a table with tabs between its columns.</summary>
    public virtual string Test(int iterations)
    {
        Dictionary<T, Dispersion> result = GetTestDispersion(iterations);
        var report = new StringBuilder();
        report.AppendLine(
            $"Test:\t{result.Values.Sum(row => row.chance)}\t100%\t{iterations.ToString(Grouped, CultureInfo.CurrentCulture)}"
        );
        foreach ((T element, Dispersion row) in result)
            report.AppendLine(
                $"{element}\t{row.chance}\t{row.percent * 100:F2}\t{row.count.ToString(Grouped, CultureInfo.CurrentCulture)}"
            );
        return report.ToString();
    }

    /// <summary>The index of the picked entry, or -1.</summary>
    private int Pick(out T? element)
    {
        float roll = Count > 0 ? Runtime.Current.Chance.Between(0, TotalChance) : 0;
        float sum = 0;
        int index = pool.FindIndex(entry => roll <= (sum += entry.Chance));
        element = index >= 0 ? pool[index].Element : default;
        return index;
    }

    /// <summary>An entry's chance, its expected share from 0 to 1, and how often a test picked it.</summary>
    public readonly record struct Dispersion(float chance, float percent, int count);
}
