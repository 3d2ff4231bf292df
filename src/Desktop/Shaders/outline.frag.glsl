in vec4 vColor;
out vec4 result;

void main()
{
    result = vec4(vColor.rgb, 1.0);
}
