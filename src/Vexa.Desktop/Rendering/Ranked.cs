namespace Brontel.Vexa.Desktop;

/// <summary>Something to draw, in a list that sorts by rank, lowest first.</summary>
internal readonly record struct Ranked<T>(float Rank, T Item) : IComparable<Ranked<T>>
{
    public int CompareTo(Ranked<T> other) => Rank.CompareTo(other.Rank);
}
