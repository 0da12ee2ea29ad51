namespace DressMom;

/// <summary>The mother's dresses. The numbers are stored.</summary>
public enum MomDressType { Standart, Purple, Pink, Red, Bear, Grey, PurpleTwo, Chine, Orange, Default }
