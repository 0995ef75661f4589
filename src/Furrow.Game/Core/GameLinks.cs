namespace Furrow.Game.Core;

/// <summary>The web pages the game opens in the player's browser.</summary>
public static class GameLinks
{
    public const string PrivacyPolicy = "https://furrow.example.org/privacy";
    public const string StorePage = "https://furrow.example.org/store";
    public const string MoreGames = "https://furrow.example.org/more-games";
}
