namespace Wumble.Sets;

/// <summary>The web over a window, with the spider that made it and the sunlight that it keeps out.</summary>
public sealed class WindowCobweb(Node web, Node spider, Node sunlight) : Component
{
    private const float AlphaLostPerUnit = 0.05f, Threadbare = 0.1f;

    public Collider Collider => Node.Need<Collider>();

    /// <summary>Thins it by a finger's travel, and tells whether it is rubbed through.</summary>
    public bool Rub(float distance)
    {
        web.Alpha -= AlphaLostPerUnit * distance;
        if (distance > 0 && !Tween.IsMoving(spider))
        {
            spider.Wiggle();
            Sounds.Effect("metla");
        }
        return web.Alpha <= Threadbare;
    }

    /// <summary>The web goes, the spider climbs out of the way and the sun comes in.</summary>
    public void Clear(float fadeSeconds)
    {
        Collider.Enabled = false;
        if (fadeSeconds > 0)
            web.Vanish(Entrance.Fade, fadeSeconds);
        else
            web.Active = false;
        Node.GetBelow<Particles>()?.Play();
        spider.MoveTo(spider.Position + new Vector2(0, 4.5f), 1.6f).Eased(Ease.InBack);
        (sunlight.Active, sunlight.Alpha) = (true, 0);
        sunlight.FadeTo(1, 1);
    }
}
