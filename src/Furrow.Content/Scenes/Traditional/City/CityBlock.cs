namespace Furrow.Content.Scenes.Traditional.City;

/// <summary>One block of the town between four streets, kerb to kerb; the market square is one of them.</summary>
internal sealed record CityBlock(int I, int J, float X0, float Z0, float X1, float Z1)
{
    public bool IsMarket => X0 < CityLayout.MarketEast && X1 > CityLayout.MarketWest && Z0 < CityLayout.MarketNorth && Z1 > CityLayout.MarketSouth;

    /// <summary>Blocks on the farm street, the way into town, have shops on their ground floors.</summary>
    public bool OnHighStreet(float z) => MathF.Abs(z - CityLayout.FarmRoadZ) < 1f;

    public static IReadOnlyList<CityBlock> All { get; } = Build();

    private static CityBlock[] Build()
    {
        float h = CityLayout.Carriageway * 0.5f;
        var blocks = new List<CityBlock>();
        for (int i = 0; i + 1 < CityLayout.AvenuesX.Length; i++)
        {
            for (int j = 0; j + 1 < CityLayout.StreetsZ.Length; j++)
            {
                blocks.Add(new CityBlock(i, j, CityLayout.AvenuesX[i] + h, CityLayout.StreetsZ[j] + h,
                    CityLayout.AvenuesX[i + 1] - h, CityLayout.StreetsZ[j + 1] - h));
            }
        }

        return [.. blocks];
    }
}
