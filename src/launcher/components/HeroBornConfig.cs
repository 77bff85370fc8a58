using Vessra.Engine;

public sealed class HeroBornConfig : DataAsset
{
    public int HeroId;

    public List<int> flyHeroId = [];

    public List<int> CarHeroId = [];

    /// <summary>Puts the starting heroes back, into the same lists.</summary>
    public void Reset()
    {
        HeroId = 10001;
        flyHeroId.Clear();
        flyHeroId.Add(10003);
        CarHeroId.Clear();
        CarHeroId.AddRange([30003, 10002, 10002, 10005]);
    }
}
