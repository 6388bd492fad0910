using System.Diagnostics.CodeAnalysis;

namespace Quillane.Extensions;

/// <summary>Shuffles, picks and range additions on lists. All chance here is game chance.</summary>
public static class IListExtensions
{
    public static void Shuffle<T>(this IList<T> list) => list.Shuffle(Chance.Game);

    public static void Shuffle<T>(this IList<T> list, Chance chance)
    {
        for (var i = 0; i < list.Count - 1; i++)
        {
            var j = chance.Range(i, list.Count);
            (list[i], list[j]) = (list[j], list[i]);
        }
    }

    public static bool IsNullOrEmpty<T>([NotNullWhen(false)] this IList<T>? list) => list is null || list.Count == 0;

    /// <summary>Draws until an item passes or the draws run out, and gives the last one drawn either way.</summary>
    public static T? GetRandomItemInList<T>(this IList<T>? list, int randomCountMax, Func<T, bool> selectCondition)
    {
        if (list.IsNullOrEmpty())
            return default;

        T item;
        do
            item = list[Chance.Game.Range(0, list.Count)];
        while (!selectCondition(item) && --randomCountMax > 0);
        return item;
    }

    /// <summary>Appends every item, despite its name; <see cref="AddRangeNoDuplicate2"/> does check.</summary>
    public static void AddRangeNoDuplicate<T>(this IList<T> itemList, IList<T> addedList) =>
        AddEach(itemList, addedList, skipHeld: false);

    public static void AddRangeNoDuplicate2<T>(this IList<T> itemList, IList<T> addedList) =>
        AddEach(itemList, addedList, skipHeld: true);

    /// <summary>Appends to a list of bounded length, dropping its oldest value when it is full.</summary>
    public static void AddValueToList<T>(this IList<T>? itemList, int maximumListCount, bool isAddList, T value)
    {
        if (!isAddList || itemList is null)
            return;

        if (itemList.Count > 0 && itemList.Count >= maximumListCount)
            itemList.RemoveAt(0);
        itemList.Add(value);
    }

    private static void AddEach<T>(IList<T> itemList, IList<T> addedList, bool skipHeld)
    {
        ArgumentNullException.ThrowIfNull(itemList);
        ArgumentNullException.ThrowIfNull(addedList);
        foreach (var item in addedList)
        {
            if (!skipHeld || !itemList.Contains(item))
                itemList.Add(item);
        }
    }
}
