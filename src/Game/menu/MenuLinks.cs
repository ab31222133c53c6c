namespace Sovereign.Game;

/// <summary>The web addresses of the build: the version document, the store pages and the community channels. Only
/// these are ever opened or fetched; nothing read from a file or the network becomes a link.</summary>
public static class MenuLinks
{
    /// <summary>The small JSON document that names the versions on the store.</summary>
    public const string VersionDocument = "https://sovereign-strategy.net/version.json";

    public const string StoreGoogle = "https://play.google.com/store/apps/details?id=net.sovereignstrategy.game";
    public const string StoreRuStore = "https://www.rustore.ru/catalog/app/net.sovereignstrategy.game";

    public const string Telegram = "https://t.me/sovereign_strategy";
    /// <summary>The chat server's invitations: the Russian-speaking one and the English-speaking one.</summary>
    public const string DiscordRussian = "https://discord.gg/sovereign-ru", DiscordEnglish = "https://discord.gg/sovereign-en";
    public const string YouTube = "https://www.youtube.com/@sovereign_strategy";
    public const string VK = "https://vk.com/sovereign_strategy";

    /// <summary>How long the version check waits for its answer, and the longest answer it reads.</summary>
    public static readonly TimeSpan VersionTimeout = TimeSpan.FromSeconds(8);
    public const int VersionMaxBodyChars = 16 * 1024;
}
