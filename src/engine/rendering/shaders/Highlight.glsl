// The hull of a highlighted object, in the highlight's own colour.

#ifdef FRAGMENT
vec4 surface()
{
    return ownColor;
}
#endif
