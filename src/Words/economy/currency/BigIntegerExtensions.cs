namespace Words;

public static class BigIntegerExtensions
{
    /// <summary>The largest integer whose square is at most <paramref name="n"/>, by Newton's method.</summary>
    public static BigInteger Sqrt(this BigInteger n)
    {
        if (n < 0)
            throw new ArithmeticException("NaN");
        var root = BigInteger.One << (int)(n.GetBitLength() / 2);
        while (!isSqrt(n, root))
            root = (root + n / root) / 2;
        return root;
    }

    public static bool isSqrt(BigInteger n, BigInteger root) => root * root <= n && n < (root + 1) * (root + 1);
}
