namespace Hoardkeep.Game.Screens.Shop.Store;

/// <summary>Fits a list of views to the records that they show, and their shelf to them.</summary>
internal static class TileLists
{
    /// <summary>Gives every record a view. Spare views are hidden, and wait in the list for the next fill.</summary>
    public static void Deal<TView, TRecord>(this List<TView> views, IReadOnlyList<TRecord> records, Widget holder,
        Func<TView> make, Action<TView, TRecord, int> fill) where TView : View
    {
        while (views.Count < records.Count)
            holder.Holding(View.Make(make(), views));
        for (var i = 0; i < views.Count; i++)
        {
            views[i].Owner.Active = i < records.Count;
            if (i < records.Count)
                fill(views[i], records[i], i);
        }
    }

    /// <summary>As <see cref="Deal"/>, but spare tiles leave the list, so every listed one holds a record.</summary>
    public static void Stock<TView, TRecord>(this List<TView> tiles, IReadOnlyList<TRecord> records, Widget holder,
        Action<TView, TRecord, int> fill) where TView : View, new()
    {
        tiles.Deal(records, holder, () => new TView(), fill);
        tiles.RemoveRange(records.Count, tiles.Count - records.Count);
    }

    /// <summary>Lets a shelf arrange its tiles while its holders, one a frame, fit themselves round it.</summary>
    public static IEnumerator<Wait> IeLayOutInTurn(this Column shelf, params Widget[] holders)
    {
        shelf.Enabled = true;
        yield return Wait.NextFrame;
        foreach (var holder in holders)
        {
            holder.LayOut();
            yield return Wait.NextFrame;
        }

        shelf.Enabled = false;
    }
}
