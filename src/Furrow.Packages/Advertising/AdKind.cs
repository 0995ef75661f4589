/*
 * Tells ad units apart, so the network can space out interstitials alone.
 */
namespace Furrow.Packages.Advertising;

public enum AdKind
{
    Interstitial,
    Rewarded,
    Banner,
}
