namespace Words.Gameplay;

public enum ENicknamePartType { Prefix, Sufix, MainWord }

/// <summary>One part of a nickname, with its own blanks. No gender or no country code means any.</summary>
public sealed record Nickname(ENicknamePartType Type, string Name = "", EGender Gender = EGender.None, string IsoCode = "");

/// <summary>The root of the nickname file.</summary>
public sealed record Nicknames(Nickname[] NicknamesData);
