/*
 * Names a banner's size, with NotChosen, being zero, as the default.
 */
namespace Wumble.Devices;

public enum BannerSize { NotChosen, Standard }
