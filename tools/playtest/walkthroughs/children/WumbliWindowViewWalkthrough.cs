/*
 * Taps the sprite to be photographed, from when there is one until the photo is taken.
 */
namespace Wumble.Playtest;

internal sealed class WumbliWindowViewWalkthrough : Walkthrough
{
    protected override void Play()
    {
        var scene = Find<WumbliWindowViewController>();
        When(() => scene is { _spriteToPhoto: not null, _wasThatPhotoTaken: false }, () => Tap(scene._spriteToPhoto.Node));
    }
}
