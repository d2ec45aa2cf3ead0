namespace Zumbleroo.Content;

/// <summary>One lane of one row of a chunk map, written as its piece, its item, or the piece and then the item.</summary>
internal readonly record struct Cell(Piece Piece = Piece.None, Item Item = Item.None);

/// <summary>What is built on a cell. The values are the maps' symbols.</summary>
internal enum Piece
{
    None,
    Hurdle = 'H',
    Arch = 'A',
    Wall = 'W',
    Breakable = 'B',
    Moving = 'M',
    Ramp = '/',
    Roof = 'R',

    /// <summary>Plain road between two roofs, whose item is at their height.</summary>
    Gap = '-',
    Pit = '_',
}

/// <summary>What lies on a cell or on top of its piece. The values are the maps' symbols.</summary>
internal enum Item
{
    None,
    Coin = 'o',
    CoinArc = '^',
    Boost = '?',
    Fruit = 'f',
    Key = 'k',
    Landing = 'L',
}
