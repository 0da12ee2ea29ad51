namespace Wumble.Cast;

/// <summary>The mother's dresses, in the order of the dress choice.</summary>
public enum DressStyle { Day, Purple, Pink, Red, Bear, Grey, Lilac, Silk, Orange, Sailor }
