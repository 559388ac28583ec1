namespace Lumenar.Game.Data.Tables;

/// <summary>A row of a configuration table. Its public fields are the table's attributes, spelt exactly alike.</summary>
public abstract class TableRow
{
    public int id;
}

/// <summary>A row of a table that has one row for each id and level.</summary>
public abstract class LevelledRow : TableRow
{
    public int level;
}
