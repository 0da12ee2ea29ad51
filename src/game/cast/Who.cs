namespace Wumble.Cast;

/// <summary>The members of the cast. In lower case, each name is that of its picture and of its speaker in the script.</summary>
public enum Who { Mother, Father, Jim, Vossa, Lyalya, Grandmother, Granddad, Lui, Mary, Uncle }
