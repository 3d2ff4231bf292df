namespace Nolvanta.Statics;

/// <summary>One row of a static table. Each public field is filled from the column of its name.</summary>
public abstract class Data
{
    public int id;
    public string key = "";

    /// <summary>Called once, when the row's columns have been bound.</summary>
    public virtual void ParseJson() { }
}
