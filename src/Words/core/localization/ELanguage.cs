namespace ZQTools;

/// <summary>The available languages. A name is the language's code.</summary>
public enum ELanguage { pl_pl, en_us, de_de, es_es, pt_pt, fr_fr, nl_nl, it_it }
