namespace Quobble.Game.Platform.Social;

/// <summary>Wall posts, on a platform that has the social bridge.</summary>
public static class FacebookInterface
{
    extension(SocialIntegration social)
    {
        public bool CanPostOnWall => social.Bridge is not null;

        public void PostOnWall(string caption, string description) => social.Bridge?.PostOnWall(caption, description);
    }
}
